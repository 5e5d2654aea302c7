namespace Yardbird.Content;

/// <summary>The colours that buttons, bars, tiles and tags come in.</summary>
public enum Hue
{
    /// <summary>Buys.</summary>
    Green,

    /// <summary>Navigates.</summary>
    Blue,

    /// <summary>Is premium, or an advert.</summary>
    Gold,

    /// <summary>Closes or warns.</summary>
    Red,

    /// <summary>Is out of reach.</summary>
    Grey,
}
