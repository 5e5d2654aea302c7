using Yardbird.Engine.UI;

namespace Yardbird.Framework;

/// <summary>A label that shows the text of its key and follows language switches.</summary>
public class LocalizationText : Label
{
    public string KeyString { get; set; } = "";

    /// <summary>When false it is a plain label.</summary>
    public bool IsOpenLocalize { get; set; } = true;

    public override string Text
    {
        get
        {
            Localize();
            return base.Text;
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        Localize();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (IsOpenLocalize)
            LocalizationManager.OnLocalize.Add(Localize);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        LocalizationManager.OnLocalize.Remove(Localize);
    }

    private void Localize()
    {
        if (IsOpenLocalize)
            base.Text = Localization.Get(KeyString);
    }
}
