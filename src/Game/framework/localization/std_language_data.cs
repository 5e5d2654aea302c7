namespace Yardbird.Framework;

/// <summary>One text in Chinese and English.</summary>
public sealed class std_language_data
{
    public string key = "";
    public string ch = "";
    public string en = "";
}
