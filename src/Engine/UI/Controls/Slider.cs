namespace Yardbird.Engine.UI;

/// <summary>Shows a value between two bounds as a filled image. The game sets it; the player cannot drag it.</summary>
public sealed class Slider : Element
{
    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1;

    public Image? Fill
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? MinValue : Math.Clamp(value, MinValue, Math.Max(MinValue, MaxValue));
            Show();
        }
    }

    private void Show() => Fill?.FillAmount = (Value - MinValue) / (MaxValue - MinValue);
}
