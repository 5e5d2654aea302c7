namespace Yardbird.Models;

/// <summary>Sets up the formulas, once for the whole run.</summary>
public static class GameFormulaCtrl
{
    /// <summary>Only the areas' calculators hold state; the other formulas are plain functions.</summary>
    public static void OnInit() => ConversionPrisonArea.OnInit();
}
