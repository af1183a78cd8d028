namespace Tallgrass.Content;

/// <summary>The corner of the valley where the first hunt is taught, a short drive up the track from the camp.</summary>
internal sealed class LessonField
{
    private static readonly Site Arrival = new(new(513, 364), -24);

    /// <summary>On the track, facing the camp.</summary>
    private static readonly Site Parking = new(new(518.5f, 360), 195);

    private static readonly Vector2 FlagAt = new(506, 382), DeerAt = new(495, 396), HaresAt = new(484, 412);
    private static readonly Lazy<Mesh> Pennant = new(MakePennant);

    public LessonField(Ground ground)
    {
        Flag = Root.Child("Flag", ground.PointAt(FlagAt))
            .Add(new MeshRenderer(Pennant.Value, new Material(Shading.Foliage))).Transform;
        Deer = Tame(Wildlife.Template(Animal.AnimalType.Deer)
            .Create(ground.PointAt(DeerAt), Quaternion.Euler(0, 60, 0), Root.Transform));
        Hares = Root.Child("Hares");
        Populations.Declare(ground, new Habitat(Animal.AnimalType.Hare, HaresAt, Radius: 12, Count: 1), Hares);
        Hares.Deactivate();
    }

    public SceneObject Root { get; } = new("Lesson field");
    public Transform Flag { get; }

    /// <summary>Absent until it is wanted, so that it cannot be shot too early.</summary>
    public Animal Deer { get; }

    /// <summary>Something for the trap to catch; absent until that is set.</summary>
    public SceneObject Hares { get; }

    /// <summary>Moves the places where the hunter and the car begin from the camp to here.</summary>
    public static void StartFrom(Ground ground, Camp camp)
    {
        var (feet, facing) = ground.PoseOf(Arrival);
        camp.Arrival.SetPose(feet, facing);
        var (wheels, heading) = ground.PoseOf(Parking);
        camp.Parking.SetPose(wheels + Vector3.Up * 0.4f, heading);
    }

    /// <summary>It has no stage in which it moves, so it grazes on however often the pupil misses. One hit fells it.</summary>
    private static Animal Tame(SceneObject made)
    {
        var deer = made.Require<Animal>();
        deer.stages.RemoveAll(stage => stage.moveSpeed > 0);
        deer.maxHealth = deer.currentHealth = 40;
        (deer.useOverlap, deer.escapeOnShoot) = (false, false);
        deer.targetPosition = made.Transform.ToWorld(Vector3.Forward * 10);
        made.Deactivate();
        return deer;
    }

    private static Mesh MakePennant()
    {
        var mesh = new MeshBuilder();
        using (mesh.At(default, Quaternion.Identity, new(0.45f)))
            mesh.Pennant();
        return mesh.Build();
    }
}
