namespace Yardbird.Models;

/// <summary>
/// A part of the game's state. Every model is built afresh from the saved records after a move to another prison,
/// so never keep one across it.
/// </summary>
public abstract class ModelBase
{
    protected static UserModel User => ModelManager.GetModel<UserModel>();

    /// <summary>Every other model exists by now, though it may not have started.</summary>
    public virtual void OnInit() { }

    /// <summary>Lets go of timers and listeners. The player's model is released last.</summary>
    public virtual void OnRelease() { }

    /// <summary>What the studio goods is worth at the player's level; 0 until the prison's systems have started.</summary>
    protected static float StudioAttr(GoodsType goods) => GlobalAdditionAttrCenter.Instance.GetAdditionAttrValue(goods);

    protected static BigRational Discounted(BigRational price, GoodsType goods) =>
        price * (BigRational.One - StudioAttr(goods));

    /// <summary>Takes the price in bank notes if the balance covers it.</summary>
    protected static bool TryPay(BigRational price)
    {
        if (User.GetBankNoteCount() < price)
            return false;
        User.ReduceBankNote(price);
        return true;
    }

    protected static (string Title, string Desc) Describe(string key)
    {
        ModelManager.GetModel<FunctionalDescModel>().GetFunctionalDesc(key, out var title, out var desc);
        return (title, desc);
    }
}

/// <summary>Starts a model ahead of the unmarked ones, lowest priority first.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ModelRegister(int initPriority) : Attribute
{
    public int InitPriority => initPriority;
}
