/*
 * Gathers a renderer's copies for one view into a draw list and checks what the list then holds,
 * with no window open: which copies are kept, which mesh stands for them, and the scale, tint or
 * blend they carry. Each test opens a TestRun before it builds objects, calls Gather, then reads
 * list.Draws and list.Copies. Levels are told apart by mesh reference. The distances given to
 * levels are divided by Level.DetailReach, so that they take effect at the round metres that the
 * cases name.
 */
namespace Tallgrass.Tests;

public sealed class GathererTests
{
    /// <summary>
    /// The ball rests on its placement, with its centre 3 up and a radius of 3; the visibility
    /// check of the first test uses that same sphere.
    /// </summary>
    private static readonly Mesh Fine = new MeshBuilder().Ball(Vector3.Up * 3, 3).Build();
    private static readonly Mesh Coarse = new MeshBuilder().Ball(Vector3.Up * 3, 3, sides: 4).Build();

    private static readonly QualityLevel Level = QualityLevel.For(Quality.Low, "");

    /// <summary>
    /// xUnit makes a new instance for each case, so the list starts empty and needs clearing only
    /// where one test gathers twice.
    /// </summary>
    private readonly Gatherer gatherer = new(Level);
    private readonly DrawList list = new();

    [Theory]
    [InlineData(0, 0, 30)]
    [InlineData(280, -290, -60)]
    [InlineData(-380, 0, 90)]
    public void Passing_over_cells_loses_nothing_in_view(float x, float z, float yaw)
    {
        using var run = new TestRun();
        var chance = new Random(5);
        var wood = Wood([.. Enumerable.Range(0, 5000)
            .Select(_ => new Vector3(chance.Next(-300, 300), chance.Next(20), chance.Next(-300, 300)))]);
        var camera = new SceneObject("Camera") { Transform = { Position = new(x, 2, z), Angles = new(0, yaw, 0) } }.Add<Camera>();

        gatherer.Gather(wood, new CameraSight(camera), 1, list);

        // The expected set is worked out tree by tree, without cells: nearer than 200, which is
        // Wood's default reach, and with the ball's sphere touching the frustum.
        var inView = wood.placements.Select(tree => tree.Position)
            .Where(at => at.DistanceTo(camera.Transform.Position) < 200 && camera.Frustum.Touches(at + Vector3.Up * 3, 3))
            .ToHashSet();
        Assert.NotEmpty(inView);
        Assert.Superset(inView, list.Copies.ToArray().Select(copy => copy.Position).ToHashSet());
        // Cells at the edge of the view may bring in some trees outside it, but no more than three
        // in ten; without this bound, a gatherer that passed over nothing would pass the test.
        Assert.InRange(list.Copies.Length, 0, inView.Count * 1.3);
    }

    [Fact]
    public void Grass_is_laid_only_on_the_tiles_that_its_cover_reaches()
    {
        using var run = new TestRun();
        // Grass grows on the land's left half, west of x = 0.
        var picture = Engine.Texture.Paint("Cover", 64, 64, at => Color.White with { A = at.X < 0.5f ? 1 : 0 });
        // Sixteen steps of 10 metres from -80 reach 80, so the picture's middle, where its alpha
        // drops to 0, falls on x = 0.
        var land = HeightField.Sample(16, 10, _ => 0, origin: new(-80, -80));
        var grass = new SceneObject("Grass").Add(new GrassRenderer
        {
            levels = [new(Fine, 30)], tileSize = 4, land = land, cover = new(picture, land, 4), sharedMaterials = [new(Shading.Grass)],
        });
        var camera = new SceneObject("Camera") { Transform = { Position = new(0, 2, -20) } }.Add<Camera>();

        new GrassGatherer(Level).Gather(grass, new CameraSight(camera), 1, list);

        // A tile is laid where any of nine points spread over it, its edges included, finds grass.
        var west = list.Copies.ToArray().Select(copy => copy.Position.X).ToArray();
        Assert.NotEmpty(west);
        // Tiles are 4 metres wide, so the last one with grass runs from -4 to 0; the next begins
        // at 0, where the cover has ended.
        Assert.Equal(-4, west.Max());
    }

    [Theory]
    [InlineData(40, 1, true, 1)]
    [InlineData(120, 1, false, 1)]
    [InlineData(120, 6, true, 1)]
    [InlineData(190, 1, false, 0.25f)]
    public void Detail_follows_distance_and_the_scope_and_shrinks_away(float distance, float zoom, bool fine, float size)
    {
        using var run = new TestRun();

        // The camera stands at the origin and looks along z, so the tree's z is its distance. The
        // fine mesh gives way at 50 and the coarse one ends at 200: 120 metres is coarse unzoomed
        // but fine at a zoom of 6, and at 190 the copy has shrunk to a quarter.
        gatherer.Gather(Wood([new(0, 0, distance)]), new CameraSight(new SceneObject("Camera").Add<Camera>()), zoom, list);

        Assert.Same(fine ? Fine : Coarse, Assert.Single(list.Draws.ToArray()).Mesh);
        Assert.Equal(size, list.Copies[0].Scale, 0.01f);
    }

    [Fact]
    public void A_forest_that_thins_out_with_distance_keeps_the_land_covered()
    {
        using var run = new TestRun();
        // The distance at which the forest begins to thin. The trees stand from half of it to
        // three times it, so the near band lies wholly before it and the far band wholly beyond.
        float thinning = Level.ForestReach * Level.DetailReach;
        var chance = new Random(3);
        var trees = Enumerable.Range(0, 20000)
            .Select(_ => new Vector3(chance.Range(-40f, 40f), 0, thinning * chance.Range(0.5f, 3f))).ToArray();
        // An endless reach keeps the last level from shrinking its copies, which would upset the
        // sum of their cover.
        var forest = Wood(trees, float.PositiveInfinity);

        gatherer.Gather(forest, new CameraSight(new SceneObject("Camera").Add<Camera>()), 1, list);

        var (near, far) = (Band(0.5f, 1), Band(2, 3));
        Assert.InRange(far.Drawn / near.Drawn, 0, 0.6f);
        Assert.InRange(far.Cover / near.Cover, 0.7f, 1.3f);

        // Of the trees that stand in a band, how many are drawn, and how much land their crowns cover.
        (float Drawn, float Cover) Band(float from, float to)
        {
            bool InBand(Vector3 at) => at.Z >= from * thinning && at.Z < to * thinning;
            float standing = trees.Count(InBand);
            var drawn = list.Copies.ToArray().Where(copy => InBand(copy.Position)).ToArray();
            // A crown's area grows with the square of its scale: if half the trees are drawn, each
            // needs a scale of about 1.41 to cover as much, as 0.5 * 1.41 * 1.41 is 1. Both
            // numbers are per standing tree, so bands of different depth compare.
            return (drawn.Length / standing, drawn.Sum(copy => copy.Scale * copy.Scale) / standing);
        }
    }

    [Theory]
    [InlineData(90, 1, 0)]
    [InlineData(102.5f, 0.75f, 0.25f)]
    [InlineData(107.5f, 0.25f, 0.75f)]
    [InlineData(140, 0, 1)]
    public void Pictures_take_over_from_the_model_pixel_by_pixel_and_never_in_a_shadow(
        float distance, float model, float pictures)
    {
        using var run = new TestRun();
        var card = new Mesh(
            [new(Vector3.Zero, Vector3.Up, 0), new(Vector3.Up * 6, Vector3.Up, 0), new(Vector3.Right, Vector3.Up, 0)], [0, 1, 2]);
        var wood = Wood([new(0, 0, distance)]);
        // The model now ends at 100 metres and the card follows. The cases fit a change spread
        // over the next 10 metres: at 102.5 the card has 2.5 / 10, a quarter of the pixels, and
        // the model the rest.
        wood.levels = [wood.levels[0], wood.levels[1] with { UpTo = 100 / Level.DetailReach }, new(card)
        {
            Materials = [new(Shading.Impostor)],
        }];

        gatherer.Gather(wood, new CameraSight(new SceneObject("Camera").Add<Camera>()), 1, list);

        Assert.Equal(model, Shown(Coarse), 0.01f);
        Assert.Equal(pictures, Shown(card), 0.01f);
        list.Clear();
        gatherer.Gather(wood, new ShadowBox(new(0, 0, distance), Quaternion.Facing(Vector3.Down), 20, Vector3.Zero, 1), 1, list);
        // The shadow has the whole model even in the case at 140 metres, where the view draws only
        // the card.
        Assert.Equal(1, Shown(Coarse));

        // The share of its pixels that the one copy draws at that level, in the alpha of its tint.
        float Shown(Mesh mesh) => list.Draws.ToArray().Where(draw => draw.Mesh == mesh)
            .Sum(draw => list.Copies.Slice(draw.Copies.Start, draw.Copies.Count).ToArray().Sum(copy => (copy.Tint >> 24) / 255f));
    }

    [Theory]
    [InlineData(10, 10, false)]
    [InlineData(-250, 200, true)]
    public void Land_far_off_is_drawn_a_block_at_a_time_and_every_square_in_view_once(float x, float z, bool far)
    {
        using var run = new TestRun();
        const int Side = 8, Block = 4;
        // Tells which squares each mesh covers, so that the draws can be turned back into squares.
        // The fine and coarse sheets of a square have the same shape but entries of their own.
        var coverage = new Dictionary<Mesh, int[]>();
        var squares = new DetailLevel[Side * Side][];
        for (int i = 0; i < squares.Length; i++)
        {
            var (fine, coarse) = (Sheet(i % Side, i / Side, 1), Sheet(i % Side, i / Side, 1));
            (coverage[fine], coverage[coarse]) = ([i], [i]);
            squares[i] = [new(fine, 60 / Level.DetailReach), new(coarse)];
        }
        var blocks = Enumerable.Range(0, Side / Block * (Side / Block)).Select(b =>
        {
            // With two blocks to a side, block 3 starts at column 4 and row 4; its item 5 is then
            // square (4 + 1) * 8 + 4 + 1 = 45.
            var (column, row) = (b % (Side / Block) * Block, b / (Side / Block) * Block);
            var whole = Sheet(column, row, Block);
            coverage[whole] = [.. Enumerable.Range(0, Block * Block).Select(i => (row + i / Block) * Side + column + i % Block)];
            return new LandBlock(coverage[whole], whole);
        }).ToArray();
        var land = new SceneObject("Land")
            .Add(new LandRenderer { squares = squares, blocks = blocks, sharedMaterials = [new()] });
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.SetPose(new(x, 3, z), Quaternion.Facing(new Vector3(200, 0, 200) - new Vector3(x, 3, z)));

        gatherer.Gather(land, new CameraSight(camera), 1, list);

        var drawn = list.Draws.ToArray().SelectMany(draw => coverage[draw.Mesh]).ToList();
        var inView = Enumerable.Range(0, squares.Length).Where(i => camera.Frustum.Touches(squares[i][0].Mesh.Bounds.Centre, 36));
        // Equal counts mean that no square is drawn both by itself and within a block, or at two
        // levels.
        Assert.Equal(drawn.Count, drawn.Distinct().Count());
        Assert.Superset(drawn.ToHashSet(), inView.ToHashSet());
        // The pattern matches a mesh that covers exactly one square. From afar there may be none,
        // only whole blocks; from within the land there must be at least one.
        Assert.Equal(!far, list.Draws.ToArray().Any(draw => coverage[draw.Mesh] is [_]));

        // A flat square of squares 50 metres a side, from a corner.
        static Mesh Sheet(int column, int row, int across)
        {
            var (from, to) = (new Vector2(column, row) * 50, new Vector2(column + across, row + across) * 50);
            Vertex At(float x, float z) => new(new(x, 0, z), Vector3.Up, uint.MaxValue);
            return new([At(from.X, from.Y), At(from.X, to.Y), At(to.X, to.Y), At(to.X, from.Y)], [0, 1, 2, 0, 2, 3]);
        }
    }

    [Theory]
    [InlineData(50, 0)]
    [InlineData(87.5f, 0.5f)]
    [InlineData(99.9f, 1)]
    [InlineData(101, -1)]
    public void A_square_of_land_has_wholly_taken_the_next_shape_where_that_takes_over(float nearest, float becoming)
    {
        using var run = new TestRun();
        // Two meshes of one shape, told apart by reference. The coarse one also serves as the
        // block's, so past 100 metres either way of drawing the land meets the assertion.
        Mesh fine = new MeshBuilder().Box(Vector3.Zero, new(20, 1, 20)).Build(),
            coarse = new MeshBuilder().Box(Vector3.Zero, new(20, 1, 20)).Build();
        var land = new SceneObject("Land").Add(new LandRenderer
        {
            squares = [[new(fine, 100 / Level.DetailReach), new(coarse)]], blocks = [new([0], coarse)], sharedMaterials = [new()],
        });
        var camera = new SceneObject("Camera").Add<Camera>();
        // Distance counts from the near side of the bounding sphere, so the radius is added. The
        // cases fit a change from 75 to 100 metres: at 87.5 it is 12.5 / 25 = 0.5, and it is
        // complete just before the coarse mesh takes over.
        camera.Transform.Position = new(0, 0, -nearest - fine.Bounds.Radius);

        gatherer.Gather(land, new CameraSight(camera), 1, list);

        var draw = Assert.Single(list.Draws.ToArray());
        Assert.Same(becoming < 0 ? coarse : fine, draw.Mesh);
        Assert.Equal(becoming, draw.Becoming, 0.01f);
    }

    private static ScatterRenderer Wood(Vector3[] places, float reach = 200) => new SceneObject("Wood").Add(new ScatterRenderer
    {
        levels = [new(Fine, 50 / Level.DetailReach), new(Coarse, reach / Level.DetailReach)], sharedMaterials = [new()],
        placements = [.. places.Select(at => new Placement(at, 0, 1))],
    });
}
