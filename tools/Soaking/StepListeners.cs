using System.Reflection;

namespace Yardbird.Tools;

/// <summary>
/// Sorts the message bus's listeners by who holds them. A step of a character's tree listens while it runs (a prisoner
/// at a desk waits for the end of its job), so those come and go with what the people are doing; a step that is over,
/// or whose character has gone, must have let go of its listener, or it is a leak.
/// </summary>
internal static class StepListeners
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly Dictionary<Type, FieldInfo[]> CapturesOf = [];

    /// <summary>Listeners of steps that run for a character in the prison, and of steps that no longer run.</summary>
    public static (int Running, int Stale) Count()
    {
        var (running, stale) = (0, 0);
        foreach (var (_, listener) in MsgDispatcher.Listeners)
        {
            if (StepOf(listener) is not { } step)
                continue;
            if (IsRunning(step))
                running++;
            else
                stale++;
        }
        return (running, stale);
    }

    /// <summary>A step listens through a closure over itself; other listeners belong to centres and screens.</summary>
    private static BaseBehaviour<EntityBase>? StepOf(Delegate listener)
    {
        if (listener.Target is not { } closure)
            return null;
        var type = closure.GetType();
        if (!CapturesOf.TryGetValue(type, out var captures))
            CapturesOf[type] = captures = type.GetFields(Fields);
        foreach (var capture in captures)
            if (
                capture.GetValue(closure) is BaseBehaviour<EntityBase> step
                && CharacterField(step.GetType()) is not null
            )
                return step;
        return null;
    }

    private static bool IsRunning(BaseBehaviour<EntityBase> step) =>
        CharacterField(step.GetType())!.GetValue(step) is EntityBase character
        && EntityManager.Instance.GetPrisonerEntity(character.Guid) == character
        && character.EntityNowAction == step.Name;

    /// <summary>The field in which an action node keeps the character it acts for.</summary>
    private static FieldInfo? CharacterField(Type? type)
    {
        for (; type is not null; type = type.BaseType)
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ActionNode<>))
                return type.GetField("m_Entity", Fields)
                    ?? throw new InvalidOperationException("An action node no longer keeps its character in m_Entity.");
        return null;
    }
}
