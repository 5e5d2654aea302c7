namespace Yardbird.LogicModel;

/// <summary>The owned cards by id, and the pool of pieces that fit any card.</summary>
public sealed class CardBagInfo
{
    public int CommonPiece;
    public Dictionary<int, CardInfoData> CardBag = [];
}

/// <summary>One owned card.</summary>
public sealed class CardInfoData
{
    public int cardID;
    public int quality;
    public int star;
    public int pieceNum;
    public int needPiece = 10;

    /// <summary>False while the card is new to the player.</summary>
    public bool isChecked;

    /// <summary>The card's slot in the active group.</summary>
    public PatrolAreaType belongArea;
}

/// <summary>The card groups by index, from 0, and which of them is active.</summary>
public sealed class CardGroupInfo
{
    public int NowUserGroup;
    public Dictionary<int, CardGroupData> CardGroups = [];
}

public sealed class CardGroupData
{
    /// <summary>Area number to card id, -1 for an empty slot. A save may hold a group without one.</summary>
    public Dictionary<int, int>? CardGroupInfo;
}
