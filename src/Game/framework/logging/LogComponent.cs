/*
 * Draws three buttons and, on request, a scrolling list of the messages collected from the
 * engine's log. Collecting lasts from enabling to disabling, whether or not the list is shown, and
 * the entries stay in memory until ClearLog empties the list. The first frame switches LogManager
 * to its debug mode, which sends the game's own messages through that same log.
 */
using Yardbird.Engine.UI;

namespace Yardbird.Framework;

/// <summary>The debug console: the log on screen, and a button that makes the player rich.</summary>
public sealed class LogComponent : Component
{
    private const float ButtonWidth = 180;
    private const float ListTop = 180;

    private readonly List<string> mLogs = [];
    private float m_scroll;

    /// <summary>Whether the messages are shown.</summary>
    public bool IsDevelopment { get; set; }

    public void ClearLog() => mLogs.Clear();

    protected override void OnFirstFrame()
    {
        Utility.GetSystemModule<LogManager>()?.IsDebugLog = true;
        Owner.IsPersistent = true;
    }

    protected override void OnEnabled() => LogManager.RegisterLogCallBack(HandleLog);

    /// <summary>
    /// Removal works although the method is named afresh, because delegates to the same method of
    /// the same object compare equal.
    /// </summary>
    protected override void OnDisabled() => LogManager.UnRegisterLogCallBack(HandleLog);

    protected override void OnFrame()
    {
        if (Button(0, "Show Log"))
            IsDevelopment = !IsDevelopment;
        if (Button(1, "Clear Log"))
            ClearLog();
        if (Button(2, "Add Money"))
            ModelManager.GetModel<UserModel>().GMAddMoney();
        // The list starts at 180 and is 280 shorter than the screen, which leaves 100 free below
        // it: at a height of 1080 it covers 180 to 980.
        if (IsDevelopment)
            m_scroll = DebugWidgets.List(
                new Rect(0, ListTop, Screen.Width, Screen.Height - 280),
                mLogs,
                m_scroll,
                20,
                Color.Red
            );
    }

    private static bool Button(int column, string text) =>
        DebugWidgets.Button(new Rect(column * ButtonWidth, 0, ButtonWidth, 80), text);

    private void HandleLog(string text, string stack, LogKind kind) =>
        mLogs.Add(LogManager.FormatEntry($"{text}\r\n{stack}"));
}
