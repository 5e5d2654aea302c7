global using Yardbird.Audio;
global using Yardbird.Engine;
global using Yardbird.Framework;
global using Yardbird.Services;
global using Yardbird.LogicModel;
global using Yardbird.Models;
