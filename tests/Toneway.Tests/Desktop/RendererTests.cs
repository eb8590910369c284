/*
 * Draws small scenes and checks single pixels of the result, or counts what the renderer did.
 * Scene makes the camera, Square adds coloured or textured squares, and Picture steps the host one
 * frame and reads its screenshot back. The expected positions follow from a view of 90 by 160
 * pixels, whose centre is (45, 80), and from the camera that Scene sets up. Tests on fragment
 * counts and compiled shaders use a DesktopHost directly, because they read its counters instead
 * of a picture.
 */
using SkiaSharp;
using Toneway.Content.Modelling;
using Toneway.Desktop;

namespace Toneway.Tests.Desktop;

[Collection<Display>]
public sealed class RendererTests
{
    private static readonly Color _red = new(1, 0, 0);
    private static readonly Color _green = new(0, 1, 0);
    private static readonly Color _blue = new(0, 0, 1);

    [Fact]
    public void Depth_culling_instances_and_blending_give_the_picture_that_the_scene_describes()
    {
        Display.Require();
        Sandbox.Run(() =>
        {
            using var host = new TestHost(width: 90, height: 160);
            var scene = Scene(out _);
            // Four squares share this material and one mesh and differ only in tint and place, so
            // they can be drawn as instances.
            var solid = new Material("Solid", "Unlit");
            Square(scene, solid, _red, -1, 0, 4);
            Square(scene, solid, _green, 1, 0, 4);
            // At a distance of 5 a unit is 16 pixels, so this square covers columns 21 to 37,
            // behind the red one. It is added later and has a material of its own, so depth has to
            // keep (25, 80) red.
            Square(scene, solid.Copy(), _blue, -1, 0, 5);
            // Turned half round, it shows its back to the camera; culling must leave (45, 40)
            // black.
            Square(scene, solid, Color.White, 0, 2, 4).Transform.LocalEuler = new Vector3(0, 180, 0);
            Square(scene, new Material("Light", "Unlit") { Blend = Blend.Additive }, _blue, 1, 0, 3.9f);
            Square(scene, solid, _red, 0, -2, 4);
            var veil = new Material("Veil", "Unlit") { Blend = Blend.Alpha }.Set("_AlphaScale", 0.6f);
            Square(scene, veil, _blue, 0, -2, 3.9f);

            using var picture = Picture(host);

            Assert.Equal(SKColors.Red, picture.GetPixel(25, 80));
            // The additive blue in front adds to the green behind it, which gives cyan.
            Assert.Equal(SKColors.Cyan, picture.GetPixel(65, 80));
            Assert.Equal(SKColors.Black, picture.GetPixel(45, 40));
            // The veil covers 0.6 of the red: 0.4 × 255 = 102 of red stays and 0.6 × 255 = 153 of
            // blue is added.
            Assert.Equal(new SKColor(102, 0, 153), picture.GetPixel(45, 120));
        });
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 1f)]
    [InlineData(true, 0.5f)]
    public void A_texture_stands_upright_also_after_a_post_effect(bool throughPostEffect, float scale)
    {
        Display.Require();
        Sandbox.Run(() =>
        {
            using var host = new TestHost(width: 90, height: 160);
            // At 0.5 the view is drawn smaller and scaled up to the picture, one more step that
            // could turn it over.
            DynamicResolution.Hold(scale);
            var scene = Scene(out var camera);
            camera.Owner.Add<CopyingEffect>().Enabled = throughPostEffect;
            var texture = Easel.Texture("Flag", 16, 16, easel =>
            {
                easel.Wash(_blue);
                easel.Box(0, 0, 8, 8, _red);
            });
            // At a distance of 1 the square spans columns 5 to 85 and rows 40 to 120, and its red
            // quarter ends at (45, 80). Upside down, the red would show at (25, 100); mirrored, at
            // (65, 60).
            Square(scene, new Material("Flag", "Unlit") { MainTexture = texture }, Color.White, 0, 0, 1);

            using var picture = Picture(host);

            Assert.Equal(SKColors.Red, picture.GetPixel(25, 60));
            Assert.Equal(SKColors.Blue, picture.GetPixel(65, 60));
            Assert.Equal(SKColors.Blue, picture.GetPixel(25, 100));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_texture_drawn_into_again_is_copied_anew_in_the_rows_marked_as_changed(bool marksAll)
    {
        Display.Require();
        Sandbox.Run(() =>
        {
            using var host = new TestHost(width: 90, height: 160, inWindow: true);
            var scene = Scene(out _);
            var sheet = new Texture("Sheet", 16, 16, canvas => canvas.Clear(SKColors.Blue))
            {
                HasMipmaps = false,
                IsDrawnInto = true,
            };
            Square(scene, new Material("Sheet", "Unlit") { MainTexture = sheet }, Color.White, 0, 0, 1);
            // This first picture makes the renderer copy the blue sheet, so that what follows
            // tests an update and not a first copy.
            Picture(host).Dispose();

            using (var canvas = new SKCanvas(sheet.Pixels))
            {
                using var red = new SKPaint { Color = SKColors.Red };
                using var lime = new SKPaint { Color = SKColors.Lime };
                canvas.DrawRect(0, 0, 16, 4, red);
                // Lime is drawn in both cases, but with only rows 0 to 4 marked it must not reach
                // the screen. That shows that the copy keeps to the marked rows.
                canvas.DrawRect(0, 12, 16, 4, lime);
            }

            if (marksAll)
            {
                sheet.MarkChanged();
            }
            else
            {
                sheet.MarkChanged(0, 4);
            }

            // The sheet's sixteen rows fill the screen's rows 40 to 120.
            using var picture = Picture(host);
            // A row of the sheet is 5 pixels high on the screen: the red ends at 60, and the lime
            // begins at 100.
            Assert.Equal(SKColors.Red, picture.GetPixel(45, 48));
            Assert.Equal(SKColors.Blue, picture.GetPixel(45, 80));
            Assert.Equal(marksAll ? SKColors.Lime : SKColors.Blue, picture.GetPixel(45, 112));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_texture_seen_small_shows_the_average_of_its_pixels_the_right_way_up(bool isDrawnInto)
    {
        Display.Require();
        Sandbox.Run(() =>
        {
            using var host = new TestHost(width: 90, height: 160, inWindow: true);
            var scene = Scene(out _);

            // Red and blue rows above, green below: at a quarter of its size the top is purple.
            var stripes = new Texture("Stripes", 64, 64, canvas =>
            {
                using var paint = new SKPaint();
                for (var row = 0; row < 64; row++)
                {
                    paint.Color = row >= 32 ? SKColors.Lime : row % 2 == 0 ? SKColors.Red : SKColors.Blue;
                    canvas.DrawRect(0, row, 64, 1, paint);
                }
            })
            { IsDrawnInto = isDrawnInto };
            Square(scene, new Material("Stripes", "Unlit") { MainTexture = stripes }, Color.White, 0, 0, 5);

            // The square is 16 pixels high, from the screen's row 72 to 88.
            using var picture = Picture(host);
            var (top, bottom) = (picture.GetPixel(45, 75), picture.GetPixel(45, 85));
            Assert.Equal(SKColors.Lime, bottom);
            // Four rows of the texture, two red and two blue, fall on one pixel, so each colour
            // averages about 127. Taking a single row instead would give 255 of one and 0 of the
            // other.
            Assert.InRange(top.Red, 120, 135);
            Assert.InRange(top.Blue, 120, 135);
            Assert.Equal(0, top.Green);
        });
    }

    [Fact]
    public void A_decoded_picture_comes_with_its_mipmaps_halved_down_to_a_pixel()
    {
        using var bitmap = new SKBitmap(6, 4);
        bitmap.Erase(SKColors.Red);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);

        using var texture = Pictures.Decode("Cover", png.ToArray());

        // Halving rounds down: 6 by 4 gives 3 by 2, then 1 by 1, where it ends. The full size is
        // not in the list.
        Assert.Equal([(3, 2), (1, 1)], texture.Mipmaps!.Select(level => (level.Width, level.Height)));
        Assert.Equal(SKColors.Red, texture.Mipmaps![1].GetPixel(0, 0));
    }

    [Fact]
    public void A_census_counts_what_each_material_wrote_in_the_frames_that_count()
    {
        Display.Require();
        Sandbox.Run(() =>
        {
            using var data = new TemporaryFolder();
            var options = new DesktopOptions(data.Path) { Size = new(90, 160), CountsFragments = true };
            using var host = new DesktopHost(options);
            var scene = Scene(out var camera);
            camera.Owner.Add<CopyingEffect>();
            Square(scene, new Material("Solid", "Unlit"), _red, 0, 0, 1);
            // Drawn before counting starts, so this frame must not be in the census, whose count
            // of frames is 2.
            host.RunFrame();

            var census = host.Fragments!;
            census.IsCounting = true;
            host.RunFrame();
            host.RunFrame();

            // The square fills half the height of a view 90 degrees high, and as much across.
            var tallies = census.PerFrame().ToDictionary(tally => tally.Name);
            Assert.Equal(2, census.Frames);
            // The figures are averages over a frame: one copy that covers all 14400 pixels,
            // although two were made in the counted frames. The key joins the material's name and
            // the size it was drawn at.
            Assert.Equal((90 * 160d, 1d), (tallies["Copy 90×160"].Pixels, tallies["Copy 90×160"].Draws));
            // The square is about 80 by 80 pixels; the range allows for one pixel more or less
            // along each side.
            Assert.InRange(tallies["Solid 90×160"].Pixels, 79 * 79, 81 * 81);
        });
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void The_blits_that_a_glow_declared_are_compiled_before_the_first_view_that_draws_them(float scale)
    {
        Display.Require();
        Sandbox.Run(() =>
        {
            using var data = new TemporaryFolder();
            using var host = new DesktopHost(new DesktopOptions(data.Path) { Size = new(90, 160) });
            DynamicResolution.Hold(scale);
            var glow = new Material("Glow", "Bloom") { TestsDepth = false };
            MobileBloom.DeclareBlits(glow);
            PostEffect.GetReady();
            var scene = Scene(out var camera);
            camera.Owner.Add(new MobileBloom { material = glow, BloomDiffusion = 0.75f, BloomThreshold = 0.5f });
            Square(scene, new Material("Solid", "Unlit"), _red, 0, 0, 1);
            // With the camera off, these frames draw no view, so only the declaration can bring
            // the shaders in.
            camera.Enabled = false;

            // The host shares its time out over frames; one for each blit is enough: the glow's three passes, its
            // last into the picture too, and the scaling up.
            for (var frame = 0; frame < 5; frame++)
            {
                host.RunFrame();
            }

            var ready = host.ShaderPrograms;
            camera.Enabled = true;
            host.RunFrame();

            // An unchanged count means that the first drawn view, square included, found its
            // shaders ready and compiled none.
            Assert.Equal(ready, host.ShaderPrograms);
            // Confirms that the held scale is still in force, since at 1 the blit that scales up
            // would not be put to the test.
            Assert.Equal(scale < 1f, DynamicResolution.Scale < 1f);
        });
    }

    [Fact]
    public void Materials_declared_ahead_are_compiled_before_the_first_view_that_draws_them()
    {
        Display.Require();
        Sandbox.Run(() =>
        {
            // Made before the host, as content made long before its scene is, so only the declaration brings them.
            Material[] looks =
                [new("Steel", "Lit"), new("Glass", "Unlit") { Blend = Blend.Alpha }, new("Road", "World/Road")];
            Material.DeclareAhead(() => looks);
            using var data = new TemporaryFolder();
            using var host = new DesktopHost(new DesktopOptions(data.Path) { Size = new(90, 160) });
            var scene = Scene(out var camera);
            for (var index = 0; index < looks.Length; index++)
            {
                Square(scene, looks[index], _red, index - 1, 0, 4);
            }

            // Turned off before the frames run, or drawing the squares would itself compile what
            // the declaration is meant to bring.
            camera.Enabled = false;
            Material.GetReady();
            // One frame for each look gives the host time to compile them one by one.
            for (var frame = 0; frame < looks.Length; frame++)
            {
                host.RunFrame();
            }

            var ready = host.ShaderPrograms;
            camera.Enabled = true;
            host.RunFrame();

            Assert.Equal(ready, host.ShaderPrograms);
        });
    }

    /// <summary>Seen by a camera at the origin in which a unit at a distance of 4 is 20 pixels.</summary>
    private static SceneObject Scene(out Camera camera)
    {
        var scene = new SceneObject("Scene");
        // With 90 degrees from top to bottom, half the height, 80 pixels, spans as many units as
        // the distance. A unit is thus 80 pixels at 1, 20 at 4 and 16 at 5, and a square at y = 2
        // and a distance of 4 has its centre in row 40.
        camera = scene.AddNode("Camera").Add(new Camera { FieldOfView = 90 });
        return scene;
    }

    private static SceneObject Square(SceneObject scene, Material material, Color tint, float x, float y, float z)
    {
        // The first square of a scene makes the mesh, and later ones take it over from the first
        // renderer found, so that a scene has one mesh to share.
        var mesh = scene.GetInChildren<MeshRenderer>()?.Mesh ?? Shapes.Quad(1, 1).ToMesh();
        var square = scene.AddModel("Square", mesh, material, new Vector3(x, y, z));
        // The tint is set on the renderer and not on the material, so squares of different colours
        // can still share a material.
        square.Require<MeshRenderer>().Tint = tint;
        return square;
    }

    /// <summary>
    /// Each call advances the host by one frame and writes over the same file. The caller disposes
    /// of the bitmap.
    /// </summary>
    private static SKBitmap Picture(TestHost host)
    {
        var path = Path.Combine(host.DataFolder, "picture.png");
        host.Step();
        host.Screenshot(path);
        return SKBitmap.Decode(path);
    }

    /// <summary>
    /// Copies the view without changing it, so that any difference in the picture comes from the
    /// way through the post effect and not from the effect itself.
    /// </summary>
    private sealed class CopyingEffect : PostEffect
    {
        private readonly Material _copy = new("Copy", "Unlit");

        public override void Render(DrawList list, RenderTexture source, RenderTexture? destination) =>
            list.Blit(source, destination, _copy);
    }
}
