namespace Yardbird.Framework;

/// <summary>The names that scenes are loaded by.</summary>
public static class SceneName
{
    public const string Startup = nameof(Startup);
    public const string PrisonCity1 = nameof(PrisonCity1);
    public const string PrisonCity2 = nameof(PrisonCity2);
    public const string PrisonCity3 = nameof(PrisonCity3);
    public const string PrisonCity4 = nameof(PrisonCity4);
    public const string PrisonCity5 = nameof(PrisonCity5);
    public const string PrisonCity6 = nameof(PrisonCity6);
    public const string PrisonCity7 = nameof(PrisonCity7);
    public const string PrisonCity8 = nameof(PrisonCity8);
    public const string PrisonCity9 = nameof(PrisonCity9);

    // The last two are crossed on purpose: the tenth prison, the Moon, is the scene numbered 11.
    public const string PrisonCity10 = "PrisonCity11";
    public const string PrisonCity11 = "PrisonCity10";
}
