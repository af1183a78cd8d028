/*
 * Draws the guns first as portraits and icons, then in play. InHand starts a run of the hunt scene
 * for each gun, while Handling and Impacts use Carry, which puts the player's rig on a bare stage
 * with a box for ground. Each run replaces the one before, so a mount returned by Carry serves
 * only until the next. Sheets can span these runs, as they take their pictures from the window.
 */
namespace Tallgrass.Tools;

/// <summary>Each gun from three sides, in its paints, and in the hunter's hands as it aims, fires and reloads.</summary>
public sealed class GunsSubject : ISubject
{
    public string Name => "guns";

    public void Draw(Gallery gallery)
    {
        gallery.NewStage();
        var guns = HuntingGunsSettings.Required.guns.FindAll(gun => gallery.Wants(gun.id));
        Sides(gallery, guns);
        Paints(gallery, guns);
        InHand(gallery, guns);
        guns.ForEach(gun => Handling(gallery, gun));
        if (gallery.Wants("impacts"))
            Impacts(gallery);
    }

    private static void Sides(Gallery gallery, List<HuntingGunsSettings.GunState> guns)
    {
        using var sheet = gallery.Sheet("guns", columns: 3, 660, 240);
        foreach (var gun in guns)
        {
            // Portraits are made at 1320 by 480, twice the cell each way, and halved on the sheet.
            foreach (var side in (Vector3[])[new(1, 0.05f, 0), new(-1, 0.45f, -1.2f), new(0.7f, 0.3f, 1)])
                sheet.Add(gun.name, new Portrait(gun.name, 1320, 480, GunDisplay.Of(gun)) { SeenFrom = side });
        }
    }

    private static void Paints(Gallery gallery, List<HuntingGunsSettings.GunState> guns)
    {
        using var sheet = gallery.Sheet("gun-paints", columns: 4, 512, 192);
        foreach (var icon in guns.SelectMany(gun => gun.skins).Select(skin => skin.icon).OfType<TextureSprite>())
            sheet.Add(icon.Texture.Name, icon.Texture);
    }

    private static void InHand(Gallery gallery, List<HuntingGunsSettings.GunState> guns)
    {
        using var sheet = gallery.Sheet("guns-in-hand", columns: 4, 512, 288);
        // Undoes the size that Sheet gave the window, because the same views are also saved at
        // full size. Both sizes are 16 to 9, so the pictures fill their cells.
        gallery.Resize(1280, 720);
        foreach (var gun in guns)
        {
            gallery.Run(() =>
            {
                // Set inside the declaration, after the new run has begun with an empty profile
                // and before the hunt scene is declared.
                PlayerInfo.CurrentGun = gun.id;
                StartScene.Services();
                HuntScene.Definition.Declare();
            });
            gallery.Seconds(1);
            sheet.Capture(gun.name);
            gallery.Save($"gun-{gun.id}");
            Scene.Require<GunHanddle>().AutoZoom();
            gallery.Seconds(1.1f);
            sheet.Capture("aiming");
            gallery.Save($"gun-{gun.id}-aiming");
        }
    }

    private static void Handling(Gallery gallery, HuntingGunsSettings.GunState gun)
    {
        using var sheet = gallery.Sheet($"gun-{gun.id}-handling", columns: 4, 512, 288);
        var mount = Carry(gallery, gun);
        mount.Fire(true);
        gallery.Frames(2);
        Strip("shot", Math.Min(gun.FireTime, 1.15f));
        mount.Fire(false);
        mount.Reload();
        gallery.Seconds(0.25f);
        // A quarter of a second of the reload has already played. Without a current gun the length
        // is 0 and the pictures are one frame apart.
        Strip("reload", mount.CurrentGun?.reloadingTime - 0.25f ?? 0);

        void Strip(string label, float seconds)
        {
            for (int i = 0; i < 8; i++)
            {
                sheet.Capture($"{label} {i + 1}");
                // Fractions are cut off: 1 second gives 7.5 and so 7 frames between pictures. The
                // minimum of 1 keeps a very short strip moving.
                gallery.Frames(Math.Max(1, (int)(seconds / 8 * 60)));
            }
        }
    }

    private static void Impacts(Gallery gallery)
    {
        using var sheet = gallery.Sheet("gun-impacts", columns: 4, 512, 288);
        (string Name, int Layer, float Lean)[] targets =
        [
            ("earth", Layers.Ground, 80), ("wood", Layers.Scenery, 0), ("stone", Layers.Scenery, 35), ("water", Layers.Water, 85),
        ];
        foreach (var (name, layer, lean) in targets)
        {
            var mount = Carry(gallery, HuntingGunsSettings.Required.guns[0]);
            var target = new SceneObject(name) { Layer = layer };
            var size = new Vector3(3, 4, 0.05f);
            target.Transform.SetPose(new(0, PlayerRig.EyeHeight, 18), Quaternion.Euler(lean, 0, 0));
            target.Add(new BoxCollider { size = size });
            target.Add(new MeshRenderer(new MeshBuilder().With(Color.Hex(0x5b5546)).Box(default, size).Build(), new Material()));
            mount.AutoZoom();
            gallery.Seconds(0.6f);
            mount.Fire(true);
            // Frames to play before each picture, which puts them 6, 14, 28 and 52 frames after
            // the trigger is pulled.
            foreach (int frames in (int[])[6, 8, 14, 24])
            {
                gallery.Frames(frames);
                sheet.Capture(name);
            }
        }
    }

    private static GunHanddle Carry(Gallery gallery, HuntingGunsSettings.GunState gun)
    {
        var stage = gallery.NewStage();
        stage.Camera.Object.DestroyNow();
        stage.Sun.Transform.Angles = new(40, 65, 0);
        PlayerInfo.CurrentGun = gun.id;
        var mount = Declaration.Build(() =>
        {
            // The box is 2 high and centred 1 below zero, so its top is at the height where the
            // rig is put.
            new SceneObject("Ground") { Layer = Layers.Ground }
                .Add(new BoxCollider { centre = Vector3.Down, size = new(400, 2, 400) });
            return PlayerRig.Declare(Vector3.Zero, heading: 0).Mount;
        });
        // Lets more than a full fire time pass, so that the caller can fire at once.
        gallery.Seconds(gun.FireTime + 0.1f);
        return mount;
    }
}
