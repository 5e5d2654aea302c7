using NuvKit.Base;

namespace Yardbird.Framework;

/// <summary>Builds and calls a closure every frame, so that a profiler can show that this allocates nothing.</summary>
public sealed class Test : Component
{
    protected override void OnFrame() => FuncClosure.Create(static (int a, int b) => a + b, 1, 2).Invoke<int>();
}
