namespace Yardbird.Framework;

/// <summary>The modules, by descending priority and then in the order they were made.</summary>
public static class GameFrameEntry
{
    private static readonly LinkedList<GameFrameModule> s_GameFrameModules = [];

    public static T GetModule<T>()
        where T : GameFrameModule => (T)GetModule(typeof(T));

    /// <summary>Makes the module when there is none of that exact type yet.</summary>
    public static GameFrameModule GetModule(Type moduleType) =>
        s_GameFrameModules.FirstOrDefault(module => module.GetType() == moduleType) ?? CreateModule(moduleType);

    public static void Start()
    {
        foreach (var module in s_GameFrameModules)
            module.Start();
    }

    public static void Update(float elapseSeconds, float realElapseSeconds)
    {
        foreach (var module in s_GameFrameModules)
            module.Update(elapseSeconds, realElapseSeconds);
    }

    public static void LateUpdate()
    {
        foreach (var module in s_GameFrameModules)
            module.LateUpdate();
    }

    /// <summary>Shuts the modules down, lowest priority first, and forgets them.</summary>
    public static void Shutdown()
    {
        foreach (var module in s_GameFrameModules.Reverse())
            module.Shutdown();
        s_GameFrameModules.Clear();
    }

    private static GameFrameModule CreateModule(Type moduleType)
    {
        var module =
            (GameFrameModule?)Activator.CreateInstance(moduleType)
            ?? throw new GameFrameException($"Can not create module '{moduleType.FullName}'.");
        var next = s_GameFrameModules.First;
        while (next?.Value.Priority >= module.Priority)
            next = next.Next;
        if (next is null)
            s_GameFrameModules.AddLast(module);
        else
            s_GameFrameModules.AddBefore(next, module);
        return module;
    }
}
