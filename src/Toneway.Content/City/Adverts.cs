/*
 * Paints pictures in pixel coordinates, with x running right and y down. Signs hands each advert
 * to Easel.Texture together with the canvas size its coordinates assume, so one moved between the
 * wide and the tall group would have to be redrawn. Nothing is kept between calls, but order
 * within a call matters, since later shapes cover earlier ones. NeonWord alone takes its word and
 * colours from the caller, which runs it twice per sign with the colours swapped.
 */
using static Toneway.Content.Modelling.Palette;

namespace Toneway.Content.City;

/// <summary>The artwork of the billboards: wide ones are 384 by 192 pixels, tall ones 192 by 384.</summary>
internal static class Adverts
{
    public static void Mirage(Easel easel)
    {
        easel.Disc(192, 92, 70, Ink.Downwards(22, 130, Gold, Red, Magenta));
        // Slits cut across the sun, so they must follow the disc. They start at 70, 84, 98 and 112
        // and thicken from 3 to 7.5 pixels; the last ends at 119.5, above the ground that begins
        // at 126.
        for (var band = 0; band < 4; band++)
        {
            easel.Box(110, 70 + band * 14, 164, 3 + band * 1.5f, Ink.Eraser);
        }

        easel.Box(0, 126, 384, 66, Night);
        for (var line = -6; line <= 6; line++)
        {
            easel.Path($"M{192 + line * 26} 128L{192 + line * 80} 192", Ink.Line(Violet, 3));
        }

        easel.Text("MIRAGE", 192, 148, 58, new Ink(Cyan).Glowing(5), italic: true);
    }

    public static void Radio(Easel easel)
    {
        int[] levels = [40, 78, 58, 112, 146, 96, 124, 66];
        // All bars share one ink, so colour follows height on the canvas. It starts at the top of
        // the tallest bar, 172 - 146 = 26.
        var ink = Ink.Downwards(26, 172, Magenta, Blue, Cyan);
        for (var bar = 0; bar < levels.Length; bar++)
        {
            easel.Box(18 + bar * 21, 172 - levels[bar], 15, levels[bar], ink, corner: 4);
        }

        easel.Text("NOVA", 282, 66, 60, Color.White, maxWidth: 170);
        easel.Text("104 FM", 282, 128, 48, Cyan, maxWidth: 170, italic: true);
    }

    public static void Iris(Easel easel)
    {
        easel.Path("M18 96Q108 6 198 96Q108 186 18 96Z", Ink.Neon(Color.White, 7));
        easel.Disc(108, 96, 38, Ink.Radial(108, 96, 38, Night, Night, Cyan, Blue));
        easel.Disc(120, 82, 8, Color.White);
        easel.Text("IRIS", 290, 84, 72, Color.White, maxWidth: 150);
        easel.Box(218, 126, 144, 12, Cyan, 6);
    }

    public static void Toneway(Easel easel)
    {
        // The steps of the pulse, -26 + 52 - 66 + 58 - 18, add up to 0, so the line leaves at the
        // height where it came in, 146.
        easel.Path("M0 146H120l16-26 22 52 24-66 22 58 16-18H384", Ink.Neon(Magenta, 6));
        easel.Text("TONEWAY", 192, 62, 76, Ink.Downwards(30, 94, Color.White, Cyan), maxWidth: 344, italic: true);
    }

    public static void Redline(Easel easel)
    {
        // A radius of 66 over a chord of 108 puts the dial's centre near (90, 108), where the
        // needle starts.
        easel.Path("M36 146A66 66 0 1 1 144 146", Ink.Linear(24, 0, 156, 0, Yellow, Orange, Red).Stroked(16));
        easel.Path("M90 108L138 70", Ink.Neon(Color.White, 8));
        easel.Text("RED", 276, 62, 74, Color.White, italic: true);
        easel.Text("LINE", 268, 130, 74, Yellow, italic: true);
    }

    public static void Drop(Easel easel)
    {
        for (var arrow = 0; arrow < 6; arrow++)
        {
            easel.Path($"M{arrow * 76 - 60} 0h36l56 96-56 96h-36l56-96Z", Red.WithAlpha(0.8f));
        }

        // The dark outline goes first; drawn second, its inner half would cover the edges of the
        // letters.
        easel.Text("DROP", 192, 96, 116, Ink.Line(Night, 16), italic: true);
        easel.Text("DROP", 192, 96, 116, Ink.Downwards(50, 140, Color.White, Yellow), italic: true);
    }

    public static void Volt(Easel easel)
    {
        easel.Glow(96, 150, 130, 170, Cyan.WithAlpha(0.6f));
        easel.Box(54, 30, 84, 236, Ice, 8);
        easel.Box(42, 42, 108, 212, Ink.Linear(42, 0, 150, 0, Dusk, Blue, Violet, Night), 16);
        easel.Path("M110 62L62 160h30l-12 74 52-106h-32Z", new Ink(Yellow).Glowing(6));
        easel.Text("VOLT", 96, 322, 64, Color.White, maxWidth: 164, italic: true);
    }

    public static void Cat(Easel easel)
    {
        const string HEAD = "M30 140L28 44l44 38q24-8 48 0l44-38-2 96q0 66-66 66t-66-66Z";
        easel.Path(HEAD, Night);
        easel.Path(HEAD, Ink.Neon(Magenta, 7));
        easel.Path("M48 124q22-8 36 18-28 8-36-18ZM144 124q-22-8-36 18 28 8 36-18Z", new Ink(Cyan).Glowing(4));
        easel.Path("M76 172q10 12 20-4 10 16 20 4", Ink.Line(Color.White, 5));
        easel.Text("NINE", 96, 268, 60, Color.White, maxWidth: 160);
        easel.Text("LIVES", 96, 328, 56, Cyan, maxWidth: 160);
    }

    public static void Orbit(Easel easel)
    {
        easel.Disc(96, 140, 58, Ink.Radial(72, 112, 104, Color.White, Cyan, Violet, Dusk));
        // Both ends lie just within the planet's edge and the path stays open between them, so the
        // ring seems to pass behind.
        easel.Path("M42 134C-30 190 60 206 128 158S210 84 142 106", Ink.Neon(Magenta, 7));
        easel.Disc(150, 46, 11, Ice);
        easel.Text("ORBIT", 96, 276, 56, Color.White, maxWidth: 164);
        easel.Text("AIRWAYS", 96, 326, 34, Magenta, maxWidth: 164);
    }

    public static void Blaze(Easel easel)
    {
        easel.Path(
            "M100 24c10 60 66 90 66 156a70 74 0 0 1-140 0c0-36 16-52 28-74 6 18 12 24 20 30 4-46 0-76 26-112Z",
            Ink.Downwards(24, 254, Orange, Orange, Yellow).Glowing(8));
        easel.Path("M98 150c4 28 32 40 32 68a34 36 0 0 1-68 0c0-28 28-36 36-68Z", Color.White);
        easel.Text("BLAZE", 96, 320, 56, Color.White, maxWidth: 168, italic: true);
    }

    public static void Bass(Easel easel)
    {
        easel.Disc(96, 66, 34, Ink.Neon(Orange, 8));
        easel.Disc(96, 66, 12, Color.White);
        easel.Disc(96, 196, 68, Ink.Radial(96, 196, 68, Yellow, Red, Night, Red));
        easel.Disc(96, 196, 68, Ink.Neon(Yellow, 8));
        easel.Text("BASS", 96, 328, 64, Color.White, maxWidth: 164);
    }

    /// <summary>A neon sign, 96 by 384 pixels, whose letters stand one above the other in a frame.</summary>
    public static void NeonWord(Easel easel, string word, Color letters, Color frame)
    {
        // Shares 340 pixels among the letters: HOTEL gets 68 each, with centres from 56 to 328,
        // and LOUD gets 85. An empty word gives infinity, which the loop then never uses.
        var pitch = 340f / word.Length;
        easel.Wash(Color.Lerp(Night, frame, 0.16f));
        easel.Box(8, 8, 80, 368, Ink.Neon(frame, 6), corner: 14);
        for (var index = 0; index < word.Length; index++)
        {
            var ink = new Ink(Color.Lerp(letters, Color.White, 0.35f)).Glowing(5);
            easel.Text(word[index].ToString(), 48, 22 + pitch * (index + 0.5f), 68, ink, maxWidth: 58);
        }
    }
}
