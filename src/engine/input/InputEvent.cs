namespace Tallgrass.Engine;

/// <summary>Something the player did, as a host or a playtester hands it to <see cref="Input.Send"/>.</summary>
public readonly record struct InputEvent
{
    internal enum Kinds { Key, MouseMove, Wheel, Touch, Focus }

    internal Kinds Kind { get; private init; }
    internal int Code { get; private init; }
    internal bool On { get; private init; }
    internal Vector2 Position { get; private init; }
    internal Vector2 Delta { get; private init; }

    public static InputEvent Key(Key key, bool down) => new() { Kind = Kinds.Key, Code = (int)key, On = down };

    public static InputEvent MouseMove(Vector2 position, Vector2 delta) =>
        new() { Kind = Kinds.MouseMove, Position = position, Delta = delta };

    /// <summary>In notches; positive is away from the player.</summary>
    public static InputEvent Wheel(float notches) => new() { Kind = Kinds.Wheel, Delta = new(0, notches) };

    /// <summary>A finger landed or moved (<paramref name="down"/>), or lifted.</summary>
    public static InputEvent Touch(int id, Vector2 position, bool down) =>
        new() { Kind = Kinds.Touch, Code = id, Position = position, On = down };

    public static InputEvent Focus(bool focused) => new() { Kind = Kinds.Focus, On = focused };
}
