/*
 * Adds the furniture of the four walls to a MeshBuilder, one method to a wall, run from Walls by
 * way of LodgeLighting.Bake. Each method opens a wall's pose with AtWall and sets things out in
 * it, nesting a further At for those that are not given a place directly. Some places are matched
 * by objects that Lodge adds on its own, so the two must move together.
 */
namespace Tallgrass.Content;

using static LodgePalette;
using static LodgeShell;

/// <summary>Where everything stands along the lodge's walls.</summary>
internal static class LodgeFurnishing
{
    /// <summary>Each wall's things make a mesh of their own, so that those behind the camera are not drawn.</summary>
    public static readonly Action<MeshBuilder, Random>[] Walls = [Bench, Store, Hearth, (mesh, _) => Door(mesh)];

    private static void Bench(MeshBuilder mesh, Random random)
    {
        // Zero depth here is 0.55 in front of the wall plane, and positive z goes back towards it,
        // so the tool board at 0.5 hangs 0.05 off the wall.
        using (mesh.AtWall(BenchWall, away: 0.55f))
        {
            mesh.Workbench(random);
            using (mesh.At(new(0, 2.2f, 0.5f)))
                mesh.ToolBoard();
            using (mesh.At(new(-4.3f, 0, 0)))
                mesh.Drawers(Red, new(1.4f, 1.5f, 0.75f), 6);
            using (mesh.At(new(4.25f, 0, 0.15f)))
                mesh.Shelves(random, 1.6f);
            mesh.Tyres(new(-6, 0, -0.1f), 4);
            mesh.Tyres(new(-7.1f, 0, -0.2f), 2);
            mesh.Drum(new(-8.4f, 0, -0.3f), Blue);
            mesh.With(Red, Glossy).FuelCan(new(5.8f, 0, -0.2f), 70, scale: 1.3f);
            mesh.With(Canvas, Glossy).FuelCan(new(6.35f, 0, -0.1f), 100, scale: 1.3f);
            mesh.Drum(new(7.4f, 0, 0), Ochre);
            mesh.Drum(new(8.25f, 0, -0.3f), Red);
        }
        using (mesh.AtWall(BenchWall, -4.3f, 2.7f, 0.05f))
            mesh.Coil(Red, 0.42f);
        foreach (float along in (float[])[-1.7f, 0, 1.7f])
        {
            using (mesh.AtWall(BenchWall, along, 3.7f, 0.03f))
                mesh.Trophy(along == 0 ? 4 : 2);
        }
    }

    private static void Store(MeshBuilder mesh, Random random)
    {
        using (mesh.AtWall(StoreWall, away: 0.55f))
        {
            using (mesh.At(new(-1.55f, 0, 0.15f)))
                mesh.Shelves(random, 2.6f);
            using (mesh.At(new(1.5f, 0, 0.1f)))
                mesh.Drawers(Logs * 0.8f, new(2.6f, 1.1f, 0.7f), 3);
            using (mesh.At(new(0, 4.05f, 0), Quaternion.Euler(-18, 0, 0)))
                mesh.Canoe();
            using (mesh.At(new(-4.3f, 0, 0)))
                mesh.Ladder();
            mesh.Crate(new(-6, 0, -0.1f), 1.1f, 5);
            mesh.Crate(new(-7.2f, 0, -0.15f), 0.9f, -12);
            mesh.Crate(new(-8.35f, 0, -0.2f), 1.2f, 3);
            // Raised by 1.2, the size of the crate beneath it, so the two numbers change together.
            mesh.Crate(new(-8.35f, 1.2f, -0.2f), 0.8f, 24);
            mesh.Cask(new(4.1f, 0, -0.05f));
            mesh.Cask(new(5.05f, 0, -0.1f));
            mesh.Cask(new(4.55f, 1.15f, -0.05f));
            mesh.Crate(new(6.6f, 0, -0.1f), 0.8f, 15);
        }
        // Lodge hangs the chart at the same 1.5 along and 2.25 up, also 1.7 in size but 0.08 out,
        // which puts it 0.05 in front of this pose.
        using (mesh.AtWall(StoreWall, 1.5f, 2.25f, 0.03f))
            mesh.PictureFrame(new(1.7f));
    }

    private static void Hearth(MeshBuilder mesh, Random random)
    {
        using var wall = mesh.AtWall(HearthWall);
        mesh.Fireplace(random);
        using (mesh.At(new(0, 3.15f, -0.74f), scale: new(1.55f)))
            mesh.Trophy(5);
        using (mesh.At(new(-2.9f, 0, -0.45f)))
            mesh.Firewood(random);
        mesh.Armchair(new(3.3f, 0, -1.1f), 35);
        mesh.Armchair(new(-4.6f, 0, -1.1f), -30);
        using (mesh.At(new(4.6f, 0, -0.8f), scale: new(0.7f)))
            mesh.Cask(default);
        mesh.With(Timber * 1.3f, Matt).Box(new(-7.3f, 0.22f, -1), new(2.7f, 0.44f, 1.3f), 0.04f);
        // The pad's centre at 0.44 plus half of its 0.12 gives a top at 0.5, the height at which
        // Lodge.Mount stands the animal.
        mesh.With(Canvas).Box(new(-7.3f, 0.44f, -1), new(2.5f, 0.12f, 1.1f), 0.05f);
        using (mesh.At(new(7.2f, 0, -0.4f)))
            mesh.Drawers(Green, new(2.3f, 1, 0.6f), 2);
        mesh.With(Timber, Matt).Box(new(7.2f, 2.3f, -0.03f), new(2.3f, 2.2f, 0.08f), 0.03f);
        // Reaches 0.085 out, just past the timber's 0.07, and spans 1.32 to 3.28 in height, which
        // takes in the gun rows at 2.9, 2.3 and 1.7.
        mesh.With(Green * 0.8f).Box(new(7.2f, 2.3f, -0.06f), new(2.06f, 1.96f, 0.05f));
    }

    private static void Door(MeshBuilder mesh)
    {
        // The open door leaves hang 0.22 out, from 3.75 to 6.75 on each side, so things along this
        // wall are set out from 0.9 to stand in front of them.
        using var wall = mesh.AtWall(DoorWall, away: 0.9f);
        mesh.Tyres(new(-7.4f, 0, 0), 3);
        mesh.Cask(new(7.4f, 0, 0.1f));
        mesh.With(Red, Glossy).FuelCan(new(4.3f, 0, 0), 60, scale: 1.3f);
        mesh.Crate(new(-4.9f, 0, 0), 0.7f, 20);
    }
}
