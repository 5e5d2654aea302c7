global using Yardbird.Content.Plan;
global using Yardbird.Engine;
global using Yardbird.Engine.Animation;
global using Yardbird.Engine.Audio;
global using Yardbird.Engine.Graphics;
global using Yardbird.Engine.Navigation;
global using Yardbird.Engine.Tweening;
global using Yardbird.Engine.UI;
