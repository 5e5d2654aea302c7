namespace Yardbird.Framework;

/// <summary>The texts that the player reads, in Chinese or English.</summary>
public static class Localization
{
    public enum LanguageType
    {
        ChineseSimplified,
        English,
    }

    public static class LanguageConst
    {
        public const string ChineseSimplified = "ch";
        public const string English = "en";
    }

    public const string LanguagePrefKey = "Language";

    private static readonly Dictionary<string, Dictionary<string, string>> mDictionary = [];
    private static string mLanguage = "";

    /// <summary>Replaces the reading of the language table: it is given a callback for (language, key, text).</summary>
    public static Action<Action<string, string, string>>? LoadFunc { get; set; }

    /// <summary>The current language code. Its first use loads the texts; an empty code is not taken.</summary>
    public static string language
    {
        get
        {
            if (mLanguage is "")
                SetPrefsValue(language = GetPrefsValue() is { Length: > 0 } stored ? stored : LanguageConst.English);
            return mLanguage;
        }
        set
        {
            if (string.IsNullOrEmpty(value))
                return;
            if (mLanguage is "")
                LoadLanguageConfig();
            mLanguage = value;
        }
    }

    /// <summary>The key's text in the current language; empty when it has none.</summary>
    public static string Get(string? key) => GetOneLanguageValue(key) ?? "";

    /// <summary>Like <see cref="Get"/>, but null for a key that the current language lacks.</summary>
    public static string? GetOneLanguageValue(string? key) =>
        !string.IsNullOrEmpty(key) && mDictionary.TryGetValue(language, out var texts)
            ? texts.GetValueOrDefault(key)
            : "";

    public static void SwitchLanguage(string lan)
    {
        language = lan;
        SetPrefsValue(mLanguage);
        foreach (var localize in LocalizationManager.OnLocalize.ToArray())
            localize();
    }

    /// <summary>
    /// Shows the language's texts from now on, as <see cref="SwitchLanguage"/> does, but leaves the stored choice as it
    /// is: a start that may yet stop without a change on the disk stores it once it goes on.
    /// </summary>
    public static void UseLanguage(string lan)
    {
        language = lan;
        foreach (var localize in LocalizationManager.OnLocalize.ToArray())
            localize();
    }

    /// <summary>Switches without telling the open screens; <paramref name="rebootFunction"/> is to rebuild them.</summary>
    public static void CheatSwitchLanguage(string lan, Action? rebootFunction)
    {
        language = lan;
        SetPrefsValue(mLanguage = lan);
        rebootFunction?.Invoke();
    }

    /// <summary>Asks the system, whatever language the game shows.</summary>
    public static bool GetIsLanguageChinese() => Host.Language == SystemLanguage.Chinese;

    public static LanguageType GetCurrentLangageType() =>
        mLanguage == LanguageConst.ChineseSimplified ? LanguageType.ChineseSimplified : LanguageType.English;

    public static void LoadLanguageConfig()
    {
        if (LoadFunc is not null)
            LoadFunc(AddOneLanguageData);
        else
            AddRows(StaticData.GetDataList<std_language_data>(ConfigType.std_language), AddOneLanguageData);
    }

    public static void AddOneLanguageData(string type, string key, string value)
    {
        if (string.IsNullOrEmpty(type) || string.IsNullOrEmpty(key))
            return;
        mDictionary.TryAdd(type, []);
        mDictionary[type][key] = value;
    }

    public static string GetPrefsValue() => Preferences.Get(LanguagePrefKey);

    public static void SetPrefsValue(string value) => Preferences.Set(LanguagePrefKey, value);

    internal static void AddRows(List<std_language_data> rows, Action<string, string, string> add)
    {
        foreach (var row in rows)
        {
            add(LanguageConst.ChineseSimplified, row.key, row.ch);
            add(LanguageConst.English, row.key, row.en);
        }
    }
}
