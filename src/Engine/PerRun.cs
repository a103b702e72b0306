using System.Runtime.CompilerServices;

namespace Lanternfall.Engine;

/// <summary>
/// A class-wide value of which every <see cref="Run"/> has its own. Keep it in a static readonly field behind a static
/// property: <c>public static int Count { get => count.Value; set => count.Value = value; }</c>
/// </summary>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    readonly int slot = Run.NewSlot();
    readonly Func<StrongBox<T>> create = () => new StrongBox<T>(initial is null ? default! : initial());

    public ref T Value => ref Run.Current.Slot(slot, create).Value!;
}
