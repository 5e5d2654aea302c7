global using Yardbird.Engine;
global using Yardbird.Engine.Audio;
global using Yardbird.Engine.Tweening;
