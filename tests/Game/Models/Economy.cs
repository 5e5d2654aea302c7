namespace Yardbird.Tests.Models;

/// <summary>The models under a headless host, with no scene or screen.</summary>
internal static class Economy
{
    public static UserModel User => Model<UserModel>();
    public static PrisonAreaModel Areas => Model<PrisonAreaModel>();
    public static CardModel Cards => Model<CardModel>();
    public static BigRational Notes => User.GetBankNoteCount();
    public static int Diamonds => User.GetDiamondCount();

    public static T Model<T>()
        where T : ModelBase => ModelManager.GetModel<T>();

    public static void Start(double minutesLater = 0)
    {
        Wait(minutesLater);
        ModelsAlone.Start();
    }

    /// <summary>Moves the clock without running a frame.</summary>
    public static void Wait(double minutes) => Fresh.Host.Clock.Advance(TimeSpan.FromMinutes(minutes));

    /// <summary>Long enough for any reward to land.</summary>
    public static void Land() => Fresh.Host.Run(2.5);

    public static void Quit()
    {
        MsgDispatcher.SendMessage(GlobalEventType.GameQuit);
        User.SaveAllUserInfo();
    }

    /// <summary>What a move does to the models.</summary>
    public static void Rebuild()
    {
        User.ChangeCityClearUserInfo();
        ModelManager.Instance.OnRelease();
        ModelManager.Instance.OnInit();
    }

    public static void SetNotes(BigRational amount)
    {
        User.ReduceBankNote(Notes.Truncate());
        User.AugmentBankNote(amount);
    }

    /// <summary>What a kill at this instant would leave.</summary>
    public static T OnDisk<T>()
        where T : class, new() => Assert.IsType<T>(UserInfo.OnRead<T>());

    /// <summary>The arguments of every such message from now on.</summary>
    public static List<object?[]> Heard(string key)
    {
        List<object?[]> heard = [];
        MsgDispatcher.AddEventListener(key, heard.Add);
        return heard;
    }
}
