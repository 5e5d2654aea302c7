namespace Yardbird.UI;

/// <summary>The language table's keys that only the card screens use.</summary>
public static class CardWords
{
    /// <summary>Before a base bonus.</summary>
    public const string Base = "IDS_COMMON_22001";

    /// <summary>"In {0}": an area or a prison.</summary>
    public const string In = "IDS_COMMON_22002";

    /// <summary>"With {0}": the partner cards.</summary>
    public const string With = "IDS_COMMON_22003";

    /// <summary>"{0} cards" a pack.</summary>
    public const string CardsAPack = "IDS_COMMON_23006";

    public const string Green = "IDS_COMMON_23007";
    public const string Blue = "IDS_COMMON_23008";
    public const string Purple = "IDS_COMMON_23009";
    public const string Golden = "IDS_COMMON_23010";

    /// <summary>The group at work.</summary>
    public const string InUse = "IDS_COMMON_23018";

    /// <summary>Put a group to work.</summary>
    public const string Use = "IDS_COMMON_23019";

    /// <summary>"Common pieces: {0}".</summary>
    public const string Pool = "IDS_COMMON_23021";

    /// <summary>Before the area where a card is placed.</summary>
    public const string PlacedIn = "IDS_COMMON_23022";

    public const string None = "IDS_COMMON_23023";

    /// <summary>Before the next star's value.</summary>
    public const string NextStar = "IDS_COMMON_23024";

    /// <summary>After a star count: a skill that needs it.</summary>
    public const string StarSuffix = "IDS_COMMON_23025";

    /// <summary>"Related cards: {0}".</summary>
    public const string Related = "IDS_COMMON_23027";

    public const string Online = "IDS_COMMON_23029";
    public const string Offline = "IDS_COMMON_23030";
    public const string OfflineLimit = "IDS_COMMON_23031";

    /// <summary>Put a card in a slot.</summary>
    public const string Place = "IDS_COMMON_23034";

    /// <summary>Take a card out of its slot.</summary>
    public const string Remove = "IDS_COMMON_23035";

    /// <summary>"{0}": the related cards' names.</summary>
    public const string RelatedNames = "IDS_COMMON_23037";

    /// <summary>"Tap an officer ... {0}": an empty slot's area, before a card is chosen.</summary>
    public const string PickOne = "IDS_COMMON_23038";
}
