namespace Yardbird.Operations;

/// <summary>Turns the whole number of a studio table row into the factor, share or amount that the game uses.</summary>
public interface IGlobalAdditionAttr
{
    PermanentAttrType PermanentAttrType { get; }

    float OnRecalculation(float attrValue);
}
