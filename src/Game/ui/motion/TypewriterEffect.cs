namespace Yardbird.UI;

/// <summary>Writes a text into the label on its object, letter by letter.</summary>
public sealed class TypewriterEffect : Component
{
    private const string Indent = "\u3000";

    public int charsPerSecond;

    private bool isActive;
    private float timer;
    private string words = "";

    /// <summary>The whole text shows, whether typed out or stopped.</summary>
    public event Action? FinishEvent;

    private Label mText => Owner.Require<Label>();

    /// <summary>Without a text, types what the label holds.</summary>
    public void OnPlay(string? str)
    {
        words = Indent + (str ?? mText.Text);
        isActive = true;
    }

    public void OnStop() => OnFinish();

    public void OnFinish()
    {
        (timer, isActive) = (0, false);
        mText.Text = words;
        words = "";
        FinishEvent?.Invoke();
    }

    public void ReloadText() => words = mText.Text;

    protected override void OnWake()
    {
        mText.Text = "";
        charsPerSecond = Math.Max(charsPerSecond, 1);
    }

    protected override void OnFixedStep()
    {
        if (!isActive)
            return;
        var typed = (int)(charsPerSecond * timer);
        if (typed > words.Length)
        {
            OnFinish();
            return;
        }
        mText.Text = words[..typed];
        timer += Time.FixedStep;
    }
}
