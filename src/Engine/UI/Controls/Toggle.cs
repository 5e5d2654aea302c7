namespace Yardbird.Engine.UI;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control, IClickHandler
{
    /// <summary>Raised only when the state really changes, whether by a click or from code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowState();
            if (value)
                Group?.SwitchOffAllBut(this);
            Changed?.Invoke(value);
        }
    }

    /// <summary>A child that is active only while the toggle is on.</summary>
    public SceneObject? OnMark
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public void RemoveAllListeners() => Changed = null;

    public void OnClick(PointerEvent pointer)
    {
        if (Answers && !(IsOn && Group is { AllowsNone: false }))
            IsOn = !IsOn;
    }

    protected override void OnDestroyed() => Group = null;

    private void ShowState() => OnMark?.SetActive(IsOn);
}
