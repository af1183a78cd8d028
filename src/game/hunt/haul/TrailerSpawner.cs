namespace Tallgrass.Hunt;

/// <summary>Puts a trailer behind the car that it sits on: coupled in a hunt, just for show in the garage.</summary>
public sealed class TrailerSpawner : Component
{
    /// <summary>Couple the player's trailer when enabled.</summary>
    public bool spawnTrailer = true;

    /// <summary>The parent of the trailers.</summary>
    public Transform? spawn;

    /// <summary>The hitch.</summary>
    public Transform? anchor;

    /// <summary>Used when the player has chosen no trailer.</summary>
    public string? defaultId;

    public bool customTrailer;
    public string? customTrailerId;

    public CarsSettings.TrailerState? TrailerState { get; private set; }

    public string? trailerId =>
        customTrailer ? customTrailerId : PlayerInfo.CurrentTrailer is { Length: > 0 } stored ? stored : defaultId;

    public void SpawnTrailer(bool gameModel, string? customId)
    {
        string? id = string.IsNullOrEmpty(customId) ? trailerId : customId;
        TrailerState = CarsSettings.Instance?.FindTrailerById(id);
        if ((gameModel ? TrailerState?.template : TrailerState?.garageTemplate) is not { } template || TrailerState == null)
        {
            if (!string.IsNullOrEmpty(id))
                Log.Error("Cannot find trailer with id " + id);
            return;
        }

        var hitch = anchor ?? Transform;
        var trailer = template.Create(hitch.Position, hitch.Rotation, spawn);
        if (!gameModel)
            return;
        var joint = trailer.Require<HitchJoint>();
        (joint.autoConnectedAnchor, joint.connectedBody, joint.connectedAnchor) = (false, GetAbove<Body>(), hitch.LocalPosition);
        GlobalEvents.OnTrailerSpawned(TrailerState, trailer);
    }

    public void ClearTrailer() => spawn?.DestroyChildren();

    protected override void OnEnable()
    {
        if (spawnTrailer)
            SpawnTrailer(gameModel: true, null);
    }
}
