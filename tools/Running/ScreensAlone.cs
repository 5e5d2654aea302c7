namespace Yardbird.Tools;

/// <summary>Starts as much of the game as screens need: modules, tables, texts and models, but no prison.</summary>
public static class ScreensAlone
{
    /// <summary>The content must be registered.</summary>
    public static UIManager Start(string language = Localization.LanguageConst.English)
    {
        var screens = GameComponent.Instance?.GetModule<UIManager>();
        StaticData.OnInit();
        Localization.SwitchLanguage(language);
        UserDataPrefs.OnInit();
        GameFormulaCtrl.OnInit();
        LogicManager.OnInit();
        GlobalAdditionAttrCenter.Instance.OnStart();
        return screens ?? throw new InvalidOperationException("The game has already ended.");
    }
}
