namespace Yardbird.Models;

/// <summary>The language keys of a title and its description.</summary>
public sealed class std_functionalDesc_data
{
    public string funcKey { get; init; } = "";
    public string name { get; init; } = "";
    public string desc { get; init; } = "";
}

/// <summary>The events that start a guide.</summary>
public sealed class std_functionTrigger_data
{
    public int Id { get; init; }
    public int CurrencyEventRule { get; init; }
    public int UIEventRule { get; init; }
    public int GuideEventRule { get; init; }
    public int[] WorkAreaExpandEventRule { get; init; } = [];
    public int CityEventRule { get; init; }
    public int GuideId { get; init; }
}
