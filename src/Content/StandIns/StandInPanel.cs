namespace Yardbird.Content.StandIns;

/// <summary>A question that lies over the whole game, takes its own input and is answered once. Escape answers no.</summary>
internal sealed class StandInPanel(Action<bool> answer) : Component
{
    private bool _isAnswered;

    // Before the game's input, which must not see the key that closes the panel.
    protected override int FrameOrder => int.MinValue;

    public void Show(string name, params ReadOnlySpan<SceneObject> content)
    {
        var root = Canvas.CreateRoot(name).With(this).With(content);
        root.IsPersistent = true;
        root.Require<Canvas>().SortingOrder = int.MaxValue;
    }

    public SceneObject Answering(bool yes, SceneObject button) =>
        button.Set<Button>(b => b.Clicked += () => Answer(yes));

    public void Answer(bool yes)
    {
        if (_isAnswered)
            return;
        _isAnswered = true;
        Owner.Destroy();
        answer(yes);
    }

    protected override void OnFrame()
    {
        if (Input.TakePress(Key.Escape))
            Answer(false);
    }
}
