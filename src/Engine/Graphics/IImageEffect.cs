namespace Yardbird.Engine.Graphics;

/// <summary>A component on a camera's object that treats every picture the camera takes.</summary>
public interface IImageEffect
{
    /// <summary>The material the picture is drawn through; null leaves it unchanged.</summary>
    Material? Material { get; }
}
