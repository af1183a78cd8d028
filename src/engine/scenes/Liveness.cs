using System.Diagnostics.CodeAnalysis;

namespace Tallgrass.Engine;

/// <summary>Lets a destroyed thing count as none.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneEntity? entity) => entity is { IsDestroyed: false };

    public static T? IfAlive<T>(this T? entity) where T : SceneEntity => entity.IsAlive() ? entity : null;
}
