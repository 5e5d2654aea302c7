namespace Yardbird.Tools;

/// <summary>The economy with no scene or screen around it.</summary>
public static class ModelsAlone
{
    /// <summary>Loads the tables and the saved player of the host's data folder.</summary>
    public static void Start()
    {
        StaticData.OnInit();
        GameFormulaCtrl.OnInit();
        ModelManager.Instance.OnInit();
        GlobalAdditionAttrCenter.Instance.OnStart();
    }
}
