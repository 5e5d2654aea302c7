namespace Yardbird.LogicModel;

/// <summary>The first purchase and the advert boost.</summary>
public sealed class PrisonActivityInfo
{
    public bool IsFirstRecharge;
    public double FirstGameTime;

    /// <summary>The boost is running.</summary>
    public bool IsSuper;
    public double StartTime;

    /// <summary>Minutes of boost left as of <see cref="StartTime"/>.</summary>
    public double ContinueTime;

    /// <summary>Adverts watched in this cycle.</summary>
    public int AdTime;

    /// <summary>When the cycle's last advert was watched; 0 before that.</summary>
    public double ResetTime;
}

/// <summary>Which diamond packs have given their first-purchase bonus.</summary>
public sealed class ShopInfo
{
    public Dictionary<int, bool> ShopInfos = [];
}

/// <summary>Fund, subscription and sign-in. Every map is keyed by the day, 1 to 7.</summary>
public sealed class BusinessActivityInfo
{
    public bool IsFund;
    public bool IsFundOver;
    public Dictionary<int, bool> IsFundDics = [];
    public Dictionary<int, double> FundTimes = [];
    public bool IsSubVip;
    public double SubEndTime;
    public Dictionary<int, double> IsSubVipTimes = [];
    public Dictionary<int, bool> IsSubVipDics = [];
    public bool IsSignOver;
    public int SignInIndex;
    public double SignInTime;
    public Dictionary<int, bool> IsSignInDics = [];
}
