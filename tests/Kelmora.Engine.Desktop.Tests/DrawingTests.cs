using SkiaSharp;

namespace Kelmora.Engine.Desktop.Tests;

/// <summary>Looks at the pixels of the real renderer.</summary>
[Collection(DisplayFactAttribute.OneAtATime)]
public class DrawingTests
{
    static readonly Color Grass = Color.Hex(0x70C840);
    static readonly Color Red = new(1, 0, 0);

    static readonly Mesh Ground = new(() =>
    [
        .. from x in Enumerable.Range(-30, 60)
           from z in Enumerable.Range(-30, 60)
           from corner in Square(new(x, 0, z), Grass)
           select corner,
    ]);

    static readonly Mesh Lid = new(() => Square(new(-0.5f, 0, -0.5f), Red, glow: 1));

    [DisplayFact]
    public void SunlitGroundShowsItsOwnColourAndShadowsFollowWhatCastsThem()
    {
        using var display = Display.Open(new() { Hidden = true });
        foreach (var quality in Enum.GetValues<Quality>())
        {
            var world = Meadow(quality);
            var lid = world.Root.Add(new MeshNode(Lid).At(world.RenderSettings.SunDirection * -3));
            var shade = ColorAt(display, world, Canvas.Size / 2);
            Assert.InRange(shade.G / Grass.G, 0.5f, 0.8f);
            Assert.InRange(display.Statistics.Triangles, 1, 7200 / 3);

            lid.Active = false;
            AssertNear(Grass, ColorAt(display, world, Canvas.Size / 2));
        }
    }

    [DisplayFact]
    public void ModelsInWidgetsAreDrawnThereAndNotInTheWorld()
    {
        using var display = Display.Open(new() { Hidden = true });
        var world = Meadow(Quality.Standard);
        var view = new ModelView(-1, 1) { Size = new(200), Children = [Upright().At(0, 0.5f)] }.At(0, -600);
        var still = new Image(new ModelSprite(Upright)) { Size = new(200) }.At(0, 600);
        world.Root.Add(new Canvas { Children = [view, still] });

        AssertNear(Red, ColorAt(display, world, view.CanvasCentre - new Vector2(0, 50)));
        AssertNear(Grass, ColorAt(display, world, view.CanvasCentre + new Vector2(0, 50)));
        AssertNear(Red, ColorAt(display, world, still.CanvasCentre));
        AssertNear(Grass, ColorAt(display, world, Camera.Main!.ToCanvas(new(0, 0.5f, 0))!.Value));

        static Node Upright() => new MeshNode(Lid).Turned(90);
    }

    [DisplayFact]
    public void ABurstShowsAndTidiesUpAndSteadyFramesAllocateNothing()
    {
        using var display = Display.Open(new() { Hidden = true });
        var world = Meadow(Quality.Standard);
        var burst = new ParticleEffect { Burst = 1, Life = 0.1f, Size = 2, Shape = ParticleShape.Disc, Colors = [Red] };
        var objects = world.Root.Children.Count;
        burst.PlayAt(new(0, 0.5f, 0.5f));
        AssertNear(Red, ColorAt(display, world, Canvas.Size / 2));
        Run(10);
        Assert.Equal(objects, world.Root.Children.Count);

        world.Root.Add(new ParticleEmitter(burst with { Rate = 100, Size = 0.1f }).Holding(new BlobShadow(1)));
        world.Root.Add(new Canvas { Children = [new ModelView(-1, 1) { Size = new(100), Children = [new MeshNode(Lid)] }] });
        Run(20);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Run(int frames) => StepAndDraw(display, world, frames);
    }

    [DisplayFact]
    public void FacesTurnedAwayAreNotSentAndThoseInSightStillShowMirroredOrNot()
    {
        using var display = Display.Open(new() { Hidden = true });
        foreach (var mirror in (float[])[1, -1])
        {
            var world = new World(new() { IsDrawn = true });
            world.RenderSettings.Sky = world.RenderSettings.Sky with { Clouds = 0 };
            world.Root.Holding(new Camera().Aimed(new(0, 3, 20), default));
            world.Root.Add(new MeshNode(Box) { Scale = new(1, 1, mirror) });

            // Mirrored along its depth, the box shows the camera the face that was its back.
            var front = mirror > 0 ? BoxColors[4] : BoxColors[5];
            AssertNear(front, ColorAt(display, world, Canvas.Size / 2));

            // Of the six faces, the back and the bottom turn away from the camera; the sides are seen edge on.
            Assert.InRange(display.Statistics.Triangles, 4, 8);
        }
    }

    /// <summary>Each kind of material draws with a variant of the mesh shader of its own, compiled when first drawn.</summary>
    [DisplayFact]
    public void EveryKindOfMaterialDrawsAtEitherQuality()
    {
        using var display = Display.Open(new() { Hidden = true });
        var kinds = (from sway in Enum.GetValues<Sway>()
                     from blend in Enum.GetValues<Blend>()
                     from twoSided in (bool[])[false, true]
                     from unlit in (bool[])[false, true]
                     from fading in (bool[])[false, true]
                     select (Material: new Material { Sway = sway, Blend = blend, TwoSided = twoSided, Unlit = unlit }, fading)).ToArray();
        foreach (var quality in Enum.GetValues<Quality>())
        {
            var world = Meadow(quality);
            foreach (var (material, fading) in kinds)
                world.Root.Add(new MeshNode(Lid, material) { Tint = Color.White.WithAlpha(fading ? 0.5f : 1) }.At(0, 0.1f, 0));

            ColorAt(display, world, Canvas.Size / 2);
            Assert.True(display.Statistics.Draws > kinds.Length, $"{display.Statistics.Draws} draws at {quality}.");
        }
    }

    [DisplayFact]
    public void ArtThatFailsToBuildOnAWorkerFaultsItsFirstPictureOnlyAndTheRestStillShows()
    {
        using var display = Display.Open(new() { Hidden = true });
        var world = Meadow(Quality.Standard);
        var broken = new Mesh(() => throw new InvalidOperationException("A broken drawing."));
        world.Root.Add(new MeshNode(broken));
        world.Root.Add(new MeshNode(Lid).At(0, 1, 0));

        // The fault comes out as it was thrown, where the picture is drawn, so that a host reports it; the next picture goes on without it.
        var fault = Assert.Throws<InvalidOperationException>(() => ColorAt(display, world, Canvas.Size / 2));
        Assert.Equal("A broken drawing.", fault.Message);
        AssertNear(Red, ColorAt(display, world, Camera.Main!.ToCanvas(new(0, 1, 0))!.Value));
    }

    [DisplayFact]
    public void ArtLeftBehindIsLetGoWithinSecondsAndComesBackWholeInItsFirstPicture()
    {
        // A small window, since the frames of seconds go through the display server.
        using var display = Display.Open(new() { Hidden = true, Size = (135, 240) });
        var world = Meadow(Quality.Standard);
        var lid = world.Root.Add(new MeshNode(Lid).At(0, 1, 0));
        var onLid = Camera.Main!.ToCanvas(new(0, 1, 0))!.Value;
        AssertNear(Red, ColorAt(display, world, onLid));
        var held = display.Held().Meshes;

        // As a rule a mesh unseen for three seconds is kept; once the game says that it has moved on, it is let go.
        lid.Active = false;
        Draw(180);
        Assert.Equal(held, display.Held().Meshes);
        world.LeaveBehind();
        Draw(180);
        Assert.Equal(held - 1, display.Held().Meshes);

        lid.Active = true;
        AssertNear(Red, ColorAt(display, world, onLid));
        Assert.Equal(held, display.Held().Meshes);

        void Draw(int frames) => StepAndDraw(display, world, frames);
    }

    [DisplayFact]
    public void TextsThatThePainterLetsGoGiveTheirMemoryBackAtOnceAndShowAgainWhenAskedFor()
    {
        // The window's own size, so that its texts are painted at the density of the captured pictures.
        using var display = Display.Open(new() { Hidden = true, Size = (135, 240) });
        var world = Meadow(Quality.Standard);
        var label = new Label("WWWW", new(200) { Color = Red, Weight = 1 }).Sized(1000, 400);
        world.Root.Add(new Canvas { Children = [label] });
        label.Active = false;
        Draw(2);
        var before = display.Held();
        label.Active = true;
        AssertNear(Red, ColorAt(display, world, label.CanvasCentre));
        var shown = display.Held();
        Assert.True(shown.RasterBytes > before.RasterBytes, "The label's text is kept painted.");

        // The painter lets an unseen text go after two seconds of frames; the renderer must not keep its texture either.
        label.Active = false;
        Draw(150);
        var unseen = display.Held();
        Assert.Equal(before.RasterBytes, unseen.RasterBytes);
        Assert.True(unseen.SkiaBytes <= shown.SkiaBytes, $"Skia still holds {unseen.SkiaBytes - shown.SkiaBytes} bytes of what was let go.");

        label.Active = true;
        AssertNear(Red, ColorAt(display, world, label.CanvasCentre));

        void Draw(int frames) => StepAndDraw(display, world, frames);
    }

    [DisplayFact]
    public void AMeshSmallOnScreenIsDrawnAsItsCoarseCopyOnlyWhereTheCopyStraysByLessThanAPixel()
    {
        using var display = Display.Open(new() { Hidden = true });

        // Pictures 240 pixels high with a lens of 50 degrees: a length at a depth d spans about 257 / d pixels. The nearest
        // side of the box is some 1.7 nearer than its middle.
        (float Distance, float Strays, bool Coarse)[] cases = [(20, 0.05f, true), (20, 0.1f, false), (8, 0.05f, false), (40, 0.1f, true)];
        foreach (var (distance, strays, coarse) in cases)
        {
            var world = new World(new() { IsDrawn = true });
            world.RenderSettings.Sky = world.RenderSettings.Sky with { Clouds = 0 };
            world.Root.Holding(new Camera().Aimed(new(0, 0, distance), default));
            var white = new Mesh(() => [.. Box.Build().Select(vertex => vertex with { Color = Color.White })]);
            world.Root.Add(new MeshNode(new(Box.Build) { Coarse = (white, strays) }));

            // The copy is built on a worker while the full mesh shows, so it may take some pictures to appear.
            var seen = BoxColors[4];
            for (var picture = 0; picture < 30 && seen != Color.White; picture++)
            {
                var colour = ColorAt(display, world, Canvas.Size / 2);
                seen = Vector4.Distance(colour.ToVector(), Color.White.ToVector()) < 0.08f ? Color.White : colour;
                Thread.Sleep(10);
            }

            if (coarse)
                Assert.Equal(Color.White, seen);
            else
                AssertNear(BoxColors[4], seen);
        }

        // A model in a widget is framed to fill it, so it keeps its full detail whatever its size.
        var stage = Meadow(Quality.Standard);
        var tiny = new Mesh(() => [.. Box.Build().Select(vertex => vertex with { Color = Color.White })]);
        var model = new ModelView(-1, 1) { Size = new(100), Children = [new MeshNode(new(Box.Build) { Coarse = (tiny, 10) })] }.At(0, 600);
        stage.Root.Add(new Canvas { Children = [model] });
        for (var picture = 0; picture < 10; picture++)
            Assert.NotEqual(Color.White, ColorAt(display, stage, model.CanvasCentre));
    }

    /// <summary>
    /// A band across the picture, opaque or not in various ways, over a world that shows through wherever the band lets it.
    /// The world beneath what hides it from side to side is left undrawn, so a mistake in what hides it shows as wrong pixels:
    /// an old picture where the band lets the world through or has just gone, or the world smoothed with what was never drawn.
    /// </summary>
    [DisplayFact]
    public void AnInterfaceBandHidesTheWorldOnlyWhereItIsOpaqueAcrossTheWholePicture()
    {
        using var display = Display.Open(new() { Hidden = true });
        var world = Meadow(Quality.Standard);
        var ground = world.Root.Children.OfType<MeshNode>().Single();
        using var bare = Picture(display, world);
        (string Case, bool Stripe, float Aside, float Opacity)[] bands =
        [
            ("opaque", false, 0, 1),
            ("with a clear stripe down the middle", true, 0, 1),
            ("moved aside", false, 80, 1),
            ("faintly see-through", false, 0, 0.9f),
        ];
        foreach (var (name, stripe, aside, opacity) in bands)
        {
            // Sky everywhere first, so that whatever is not drawn again shows.
            ground.Active = false;
            Picture(display, world).Dispose();
            ground.Active = true;

            var band = new Image(Band(stripe)) { Size = new(Canvas.Width, BandHeight), Opacity = opacity }.At(aside, 0);
            var canvas = world.Root.Add(new Canvas { Children = [band] });
            var (top, bottom) = ((int)(band.CanvasCentre.Y - BandHeight / 2) / 8, (int)(band.CanvasCentre.Y + BandHeight / 2) / 8);
            for (var picture = 0; picture < 2; picture++)
            {
                using var seen = Picture(display, world);
                for (var y = 0; y < seen.Height; y++)
                {
                    foreach (var x in (int[])[2, seen.Width / 2])
                    {
                        var shows = y < top || y >= bottom || (x == 2 && aside > 0) || (x > 2 && stripe);
                        var expected = shows ? bare.GetPixel(x, y) : Blend(bare.GetPixel(x, y), SKColors.Blue, opacity);
                        Assert.True(Near(expected, seen.GetPixel(x, y)), $"{name}: {x},{y} is {seen.GetPixel(x, y)}, not {expected}.");
                    }
                }
            }

            // Once the band has gone, all of the world shows again in the very next picture.
            canvas.Active = false;
            using var after = Picture(display, world);
            for (var y = 0; y < after.Height; y++)
            {
                var (expected, seen) = (bare.GetPixel(after.Width / 2, y), after.GetPixel(after.Width / 2, y));
                Assert.True(Near(expected, seen), $"{name}: row {y} is {seen} after the band went, not {expected}.");
            }

            canvas.DestroyNow();
        }
    }

    const float BandHeight = 480;

    /// <summary>Blue from side to side, with a clear stripe down the middle if asked.</summary>
    static Sprite Band(bool stripe) => Sprite.Elastic((canvas, size) =>
    {
        using var paint = new SKPaint { Color = SKColors.Blue };
        canvas.DrawRect(SKRect.Create(size.X, size.Y), paint);
        paint.BlendMode = SKBlendMode.Clear;
        if (stripe)
            canvas.DrawRect(SKRect.Create(size.X / 2 - 40, 0, 80, size.Y), paint);
    });

    static SKColor Blend(SKColor under, SKColor over, float opacity) => new(
        (byte)(under.Red + (over.Red - under.Red) * opacity),
        (byte)(under.Green + (over.Green - under.Green) * opacity),
        (byte)(under.Blue + (over.Blue - under.Blue) * opacity));

    static SKBitmap Picture(Display display, World world)
    {
        world.Step();
        return SKBitmap.Decode(display.CapturePng(world, 135, 240));
    }

    /// <summary>Whether a colour lies between the least and the most of each channel around a pixel.</summary>
    static bool AmongNeighbours(SKBitmap picture, int x, int y, SKColor color)
    {
        var (least, most) = ((255, 255, 255), (0, 0, 0));
        for (var v = Math.Max(y - 1, 0); v <= Math.Min(y + 1, picture.Height - 1); v++)
        {
            for (var u = Math.Max(x - 1, 0); u <= Math.Min(x + 1, picture.Width - 1); u++)
            {
                var near = picture.GetPixel(u, v);
                least = (Math.Min(least.Item1, near.Red), Math.Min(least.Item2, near.Green), Math.Min(least.Item3, near.Blue));
                most = (Math.Max(most.Item1, near.Red), Math.Max(most.Item2, near.Green), Math.Max(most.Item3, near.Blue));
            }
        }

        const int Slack = 4;
        return color.Red >= least.Item1 - Slack && color.Red <= most.Item1 + Slack && color.Green >= least.Item2 - Slack
            && color.Green <= most.Item2 + Slack && color.Blue >= least.Item3 - Slack && color.Blue <= most.Item3 + Slack;
    }

    static bool Near(SKColor expected, SKColor actual) =>
        Math.Abs(expected.Red - actual.Red) + Math.Abs(expected.Green - actual.Green) + Math.Abs(expected.Blue - actual.Blue) <= 12;

    /// <summary>
    /// The solid meshes are laid out in a view several times the picture's size, drawn in to match, so that the driver cuts up
    /// fewer triangles at the picture's edges. Each pixel must come out as it would in a view of the picture's own size, at odd
    /// sizes too, where the picture cannot sit in the middle of the wider view by whole pixels.
    /// </summary>
    [DisplayFact]
    public void AViewWiderThanThePictureDrawsTheSamePixels()
    {
        using var display = Display.Open(new() { Hidden = true });
        foreach (var quality in Enum.GetValues<Quality>())
        {
            var world = Meadow(quality);
            world.Root.Add(new MeshNode(Checks));
            world.Root.Add(new MeshNode(Box).At(2.5f, 1, 4));
            world.Step();
            foreach (var (width, height) in ((int, int)[])[(135, 240), (136, 241)])
            {
                display.CapturePng(world, width, height);
                display.ViewWidening = 1;
                using var own = SKBitmap.Decode(display.CapturePng(world, width, height));
                display.ViewWidening = 4;
                using var wide = SKBitmap.Decode(display.CapturePng(world, width, height));
                var differ = 0;
                for (var y = 0; y < height; y++)
                {
                    for (var x = 0; x < width; x++)
                    {
                        var (a, b) = (own.GetPixel(x, y), wide.GetPixel(x, y));
                        if (Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > 2)
                            differ++;
                    }
                }

                Assert.True(differ == 0, $"{differ} pixels differ at {width}x{height}, {quality}.");
            }
        }
    }

    /// <summary>
    /// While the view rests, the picture of the still scenery is drawn once and kept, and what moves is drawn over it. Each
    /// picture must come out as if drawn whole, and the kept one must go the moment anything of it changes.
    /// </summary>
    [DisplayFact]
    public void StillSceneryIsKeptWhileTheViewRestsAndEveryPictureComesOutAsIfDrawnWhole()
    {
        using var display = Display.Open(new() { Hidden = true });
        var world = Meadow(Quality.Standard);
        var checks = world.Root.Add(new MeshNode(Checks));
        var box = world.Root.Add(new MeshNode(Box));
        var camera = Camera.Main!;
        var frame = 0;

        // Scenery counts as still once it has kept its place for some frames.
        for (var i = 0; i < 60; i++)
            Next().Dispose();
        Assert.True(display.Statistics.KeptTriangles > 0, display.Statistics.ToString());

        // The wobble moves the kept picture's nearest pixel by a small part of a pixel, so each of its pixels is a blend of a
        // pixel of the picture drawn whole and its neighbours.
        (string Case, Action Change, bool Kept, bool Wobbles)[] cases =
        [
            ("at rest", () => { }, true, false),
            ("with the camera's hand-held wobble", () => camera.Shake = new(0.002f, -0.001f, 0), true, true),
            ("after the camera moved", () => camera.Position += new Vector3(0.4f, 0, 0), false, false),
            ("after a still mesh was tinted", () => checks.Tint = new(0.5f, 0.5f, 1), false, false),
            ("after the sun moved", () => world.RenderSettings.SunDirection = new(1, -2, 0.5f), false, false),
        ];
        foreach (var (name, change, kept, wobbles) in cases)
        {
            change();
            using var seen = Next();
            Assert.True(display.Statistics.KeptTriangles > 0 == kept, $"{name}: {display.Statistics.KeptTriangles} triangles kept.");
            display.KeepsStill = false;
            using var whole = SKBitmap.Decode(display.CapturePng(world, 135, 240));
            display.KeepsStill = true;
            var differ = 0;
            for (var y = 0; y < whole.Height; y++)
            {
                for (var x = 0; x < whole.Width; x++)
                    differ += Near(whole.GetPixel(x, y), seen.GetPixel(x, y)) || (wobbles && AmongNeighbours(whole, x, y, seen.GetPixel(x, y))) ? 0 : 1;
            }

            Assert.True(differ == 0, $"{name}: {differ} pixels differ from the picture drawn whole.");
            for (var i = 0; i < 4; i++)
                Next().Dispose();
        }

        // The box goes on moving, so it is always drawn over the kept picture, standing on the still ground.
        SKBitmap Next()
        {
            world.Step();
            box.Position = new(MathF.Sin(++frame * 0.2f), 1, 0);
            return SKBitmap.Decode(display.CapturePng(world, 135, 240));
        }
    }

    /// <summary>
    /// However long the camera wobbles at rest, its kept picture goes on being copied: the wobble's path, added up over the
    /// times the picture was drawn again, must never stand for a move towards the scenery.
    /// </summary>
    [DisplayFact]
    public void AWobbleOfAnyLengthLeavesTheKeptPictureStanding()
    {
        using var display = Display.Open(new() { Hidden = true });
        var world = Meadow(Quality.Standard);
        world.Root.Add(new MeshNode(Checks));
        var camera = Camera.Main!;
        for (var i = 0; i < 60; i++)
            Draw();

        // A wobble of some centimetres, each frame's step too small to count as moving, goes round many metres in all.
        for (var i = 0; i < 1500; i++)
        {
            camera.Shake = new Vector3(MathF.Cos(i * 0.15f), MathF.Sin(i * 0.15f), 0) * 0.05f;
            Draw();
        }

        // Then a wobble far below a pixel draws the kept picture again seldom.
        var copied = 0;
        for (var i = 0; i < 100; i++)
        {
            camera.Shake = new(0.05f + (i % 2) * 0.0002f, 0, 0);
            Draw();
            copied += display.Statistics.KeptTriangles > 0 ? 1 : 0;
        }

        Assert.True(copied >= 90, $"The kept picture was copied in {copied} frames of 100.");

        void Draw()
        {
            world.Step();
            display.CapturePng(world, 135, 240);
        }
    }

    /// <summary>A kept picture with no still scenery in sight tells nothing of how far the scenery is, so the eye may not move over it.</summary>
    [DisplayFact]
    public void StillSceneryThatComesIntoSightOverAnEmptyKeptPictureIsDrawn()
    {
        using var display = Display.Open(new() { Hidden = true });
        var world = new World(new() { IsDrawn = true });
        world.RenderSettings.Quality = Quality.Standard;
        var camera = world.Root.Add(new Camera().Aimed(new(0, 1, 10), new(0, 1, 0)));
        world.Root.Add(new MeshNode(Box) { Position = new(4.5f, 1, 0) });
        for (var i = 0; i < 60; i++)
            Draw().Dispose();

        camera.Position += new Vector3(2, 0, 0);
        using var seen = Draw();
        display.KeepsStill = false;
        using var whole = Draw();
        var differ = 0;
        for (var y = 0; y < whole.Height; y++)
        {
            for (var x = 0; x < whole.Width; x++)
                differ += Near(whole.GetPixel(x, y), seen.GetPixel(x, y)) ? 0 : 1;
        }

        Assert.True(differ == 0, $"{differ} pixels differ from the picture drawn whole.");

        SKBitmap Draw()
        {
            world.Step();
            return SKBitmap.Decode(display.CapturePng(world, 135, 240));
        }
    }

    /// <summary>Squares of two colours over the ground, so that every edge in the picture shows.</summary>
    static readonly Mesh Checks = new(() =>
    [
        .. from x in Enumerable.Range(-12, 24)
           from z in Enumerable.Range(-12, 24)
           from corner in Square(new(x, 0.01f, z), (x + z) % 2 == 0 ? Red : Color.White)
           select corner,
    ]);

    static readonly Color[] BoxColors = [Red, new(0, 1, 0), new(0, 0, 1), new(1, 1, 0), new(0, 1, 1), new(1, 0, 1)];

    /// <summary>A cube of side 2 with a colour for each face: +X, -X, +Y, -Y, +Z, -Z.</summary>
    static readonly Mesh Box = new(() =>
    [
        .. ((Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ]).SelectMany((normal, face) =>
        {
            var u = Math.Abs(normal.Y) > 0 ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(normal, u);
            Vector3[] corners = [normal - u - v, normal + u - v, normal + u + v, normal - u + v];
            return ((int[])[0, 1, 2, 0, 2, 3]).Select(corner => new Vertex(corners[corner], normal, BoxColors[face], 1));
        }),
    ]);

    static World Meadow(Quality quality)
    {
        var world = new World(new() { IsDrawn = true });
        world.RenderSettings.Quality = quality;
        world.Root.Holding(new Camera().Aimed(new(0, 8, 8), default), new MeshNode(Ground));
        return world;
    }

    static Vertex[] Square(Vector3 corner, Color color, float glow = 0) =>
    [
        .. ((Vector3[])[new(0, 0, 0), new(0, 0, 1), new(1, 0, 1), new(0, 0, 0), new(1, 0, 1), new(1, 0, 0)])
            .Select(offset => new Vertex(corner + offset, Vector3.UnitY, color, glow)),
    ];

    static void StepAndDraw(Display display, World world, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Step();
            display.Draw(world);
        }
    }

    static Color ColorAt(Display display, World world, Vector2 canvasPoint)
    {
        world.Step();
        using var picture = SKBitmap.Decode(display.CapturePng(world, 135, 240));
        var pixel = picture.GetPixel((int)canvasPoint.X / 8, (int)canvasPoint.Y / 8);
        return new(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
    }

    static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.08f, $"Expected {expected}, saw {actual}.");
}

/// <summary>A test that needs an X display, such as the one that test.sh starts.</summary>
sealed class DisplayFactAttribute : FactAttribute
{
    /// <summary>The collection of the tests that open a window, which cannot be opened side by side.</summary>
    public const string OneAtATime = "Windows";

    public DisplayFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "There is no X display.";
    }
}
