namespace Tallgrass.Hunt;

/// <summary>How the older creatures get about.</summary>
internal static class Steering
{
    /// <summary>One frame's turn and step towards a target, which is brought to the creature's own height.</summary>
    public static void Head(Transform creature, ref Vector3 target, float speed)
    {
        target.Y = creature.Position.Y;
        creature.Rotation = creature.Rotation.Blend(Quaternion.Facing((target - creature.Position).Normalized), Time.Delta * 5);
        creature.Position = creature.Position.MoveTowards(target, speed * Time.Delta);
    }
}
