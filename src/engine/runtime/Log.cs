namespace Tallgrass.Engine;

/// <summary>The debug log. The host keeps it in a file; a test fails on any error in it.</summary>
public static class Log
{
    public static event Action<string>? InfoWritten;
    public static event Action<string>? ErrorWritten;

    public static void Info(string message) => InfoWritten?.Invoke(message);

    public static void Error(string message) => ErrorWritten?.Invoke(message);

    internal static void Failure(Component where, Exception exception) =>
        Error($"{where.Name} ({where.GetType().Name}): {exception}");
}
