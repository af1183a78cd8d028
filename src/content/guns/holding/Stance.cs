namespace Tallgrass.Content;

/// <summary>
/// One moment of handling a gun, in millimetres: how the gun has moved in the hunter's hold, and where its parts and the
/// hands are on it. Each hand's fingers are opened so many degrees from their grip.
/// </summary>
internal readonly record struct Stance(
    GunModel Model, Pose Gun, Pose Action, Pose Magazine, Pose RightHand, Pose LeftHand, float RightOpen = 0, float LeftOpen = 0)
{
    public const string RightFingers = nameof(RightFingers), LeftFingers = nameof(LeftFingers);

    /// <summary>The objects that a stance poses, in the order of <see cref="Write"/>.</summary>
    public static readonly string[] Parts =
    [
        nameof(Gun), nameof(Action), nameof(Magazine), nameof(RightHand), nameof(LeftHand), RightFingers, LeftFingers,
        "RightSleeve", "LeftSleeve",
    ];

    /// <summary>Beyond each elbow, and lower than a hand ever reaches.</summary>
    private static readonly Vector3 RightElbow = new(340, -420, -540), LeftElbow = new(-520, -640, -240);

    public static Stance AtRest(GunModel model) =>
        new(model, Moved(default), Moved(default), Moved(default), Moved(default), Moved(model.Support));

    public static Pose Moved(Vector3 by, Vector3 angles = default) => new(by, Quaternion.Euler(angles));

    /// <summary>Turned about a pivot, then moved.</summary>
    public static Pose Swung(Vector3 pivot, Vector3 angles, Vector3 by = default) =>
        Moved(pivot - Quaternion.Euler(angles) * pivot + by, angles);

    public Stance Tilted(Vector3 by, Vector3 angles, float amount) =>
        this with { Gun = new(Gun.Position + by * amount, Quaternion.Euler(angles * amount) * Gun.Rotation) };

    /// <summary>The local poses of the <see cref="Parts"/>, in metres.</summary>
    public void Write(Span<Pose> poses)
    {
        ReadOnlySpan<Pose> all =
        [
            Gun, Action, Magazine, RightHand, LeftHand,
            Gloves.Right(Model.Grip).Opened(RightOpen), Gloves.Left.Opened(LeftOpen),
            Sleeve(RightHand, Model.Grip.Joint, RightElbow), Sleeve(LeftHand, Gloves.LeftWrist, LeftElbow),
        ];
        for (int i = 0; i < all.Length; i++)
            poses[i] = all[i] with { Position = all[i].Position * GunModel.Millimetre };
    }

    /// <summary>The elbows belong to the body, so they stay where they are when the gun moves.</summary>
    private Pose Sleeve(Pose hand, Vector3 joint, Vector3 elbow)
    {
        var wrist = hand.Position + hand.Rotation * joint;
        return new(wrist, Quaternion.Facing(Gun.Rotation.Inverted * (elbow - Gun.Position) - wrist));
    }
}
