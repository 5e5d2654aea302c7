/*
 * Calls components' frame callbacks in three passes. Enter queues a component that has not
 * started; StartNewcomers later marks it started, offers it to the passes and calls OnFirstFrame.
 * A pass holds those it accepts in _joining until its next Run, which sorts them into _members and
 * calls the ones still running.
 */
using System.Reflection;

namespace Yardbird.Engine;

[Flags]
internal enum Passes
{
    None = 0,
    Fixed = 1,
    Frame = 2,
    Late = 4,
}

/// <summary>Which components are called in which pass. One that overrides no frame callback costs nothing.</summary>
internal static class Schedule
{
    public static readonly Pass Fixed = new(Passes.Fixed, nameof(Component.OnFixedStep), c => c.OnFixedStep());
    public static readonly Pass Frame = new(Passes.Frame, nameof(Component.OnFrame), c => c.OnFrame());
    public static readonly Pass Late = new(Passes.Late, nameof(Component.OnLateFrame), c => c.OnLateFrame());

    private static readonly Pass[] All = [Fixed, Frame, Late];
    private static readonly Queue<Component> Newcomers = [];

    public static void Enter(Component component)
    {
        if (component.HasStarted)
            Array.ForEach(All, pass => pass.Offer(component));
        else
            Newcomers.Enqueue(component);
    }

    public static void StartNewcomers()
    {
        while (Newcomers.TryDequeue(out var component))
        {
            if (component.HasStarted || !component.IsRunning)
                continue;
            // Set before Enter, which would otherwise queue it again and keep this loop from
            // ending.
            component.HasStarted = true;
            Enter(component);
            component.Run(static self => self.OnFirstFrame());
        }
    }

    internal sealed class Pass(Passes kind, string callbackName, Action<Component> callback)
    {
        private readonly Dictionary<Type, bool> _takesPart = [];
        private readonly List<Component> _members = [];
        private readonly List<Component> _joining = [];

        public void Offer(Component component)
        {
            // The ListedIn bit outlasts a disabling until the next Run, so a component enabled
            // again before then is not listed twice.
            if ((component.ListedIn & kind) != 0 || !TakesPart(component.GetType()))
                return;
            component.ListedIn |= kind;
            _joining.Add(component);
        }

        public void Run()
        {
            StartNewcomers();
            // Goes after the last member of equal or lower order, so equals stay in order of
            // joining: with 0, 0, 5 listed, a new 0 lands at index 2. When there is none, -1 + 1
            // puts it first.
            foreach (var component in _joining)
                _members.Insert(_members.FindLastIndex(m => m.FrameOrder <= component.FrameOrder) + 1, component);
            _joining.Clear();

            var kept = 0;
            for (var i = 0; i < _members.Count; i++)
            {
                var component = _members[i];
                if (component.IsRunning)
                {
                    // Kept members slide forward over dropped ones; kept never passes i, so no
                    // unvisited entry is overwritten.
                    _members[kept++] = component;
                    component.Run(callback);
                }
                else
                    component.ListedIn &= ~kind;
            }
            _members.RemoveRange(kept, _members.Count - kept);
        }

        private bool TakesPart(Type type)
        {
            if (!_takesPart.TryGetValue(type, out var overrides))
            {
                // The lookup finds the most derived override, so Component as the declaring type
                // means there is none. The answer is cached by type.
                var method = type.GetMethod(callbackName, BindingFlags.Instance | BindingFlags.NonPublic, []);
                _takesPart[type] = overrides = method?.DeclaringType != typeof(Component);
            }
            return overrides;
        }
    }
}
