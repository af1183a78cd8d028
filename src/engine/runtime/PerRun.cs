namespace Tallgrass.Engine;

/// <summary>
/// A static value that starts afresh with each <see cref="Runtime"/>, so that runs in one process know nothing of each other.
/// </summary>
public sealed class PerRun<T>(Func<T> initial)
{
    private int run = -1;
    private T? current;

    public T Value
    {
        get => run == Runtime.Number ? current! : Value = initial();
        set => (current, run) = (value, Runtime.Number);
    }
}
