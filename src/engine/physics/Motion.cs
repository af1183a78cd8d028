namespace Tallgrass.Engine;

/// <summary>What moves a <see cref="Body"/>.</summary>
public enum Motion
{
    /// <summary>Forces and contacts, unless it is kinematic.</summary>
    Rigid,

    /// <summary>
    /// Code, through its transform. Its origin is kept on the ground and, unless it is kinematic, its collider out of obstacles.
    /// It blocks no one but a lighter rigid body, and its only collision is being run down.
    /// </summary>
    Walking,

    /// <summary>Code, while it is kinematic, and never below the ground. Otherwise it drops, and lies like a walker.</summary>
    Flying,
}
