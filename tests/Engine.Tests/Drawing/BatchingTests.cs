/*
 * Checks how DrawList gathers quads into batches: quads of one page are joined as long as
 * overlapping ones keep their order, and a clip splits a batch only where cutting the quad cannot
 * replace it. The tests fill the list by hand or through Runtime.Draw, then read Batches, whose
 * Start and Count point into Quads.
 */
namespace Roadhold.Engine.Tests;

public sealed class BatchingTests : EngineTest
{
    private static readonly TexturePage[] Pages = [new("kit", 8, 8), new("glyphs", 8, 8), new("units", 8, 8)];

    private readonly DrawList list = new();

    [Fact]
    public void ButtonsAndTheirLabelsTakeOneBatchEach()
    {
        // Buttons are 90 high and 100 apart, so none touches the next, and each label lies inside
        // its own button. Drawing the buttons first and the labels after them therefore changes
        // nothing on the screen.
        for (var y = 0; y < Screen.Height; y += 100)
        {
            Add(Pages[0], new Rect(0, y, 300, 90));
            Add(Pages[1], new Rect(20, y + 25, 260, 40));
        }

        Assert.Equal([Pages[0], Pages[1]], list.Batches.ToArray().Select(batch => batch.Page));
    }

    [Fact]
    public void QuadsThatOverlapKeepTheirOrderAndTheirPage()
    {
        Rect[] clips = [Screen.Bounds, new(100, 100, 800, 900)];
        // Each area starts inside the smaller clip, which spans 100 to 900 across and 100 to 1000
        // up, so no quad is clipped away whole and all 400 numbers must come out again.
        var added = Enumerable.Range(0, 400).Select(_ => (
            Page: Rng.Pick(Pages),
            Clip: Rng.Pick(clips),
            Area: new Rect(Rng.Range(100f, 850f), Rng.Range(100f, 950f), Rng.Range(1f, 150f), Rng.Range(1f, 150f)))).ToArray();
        foreach (var (number, quad) in added.Index())
        {
            list.Clip = quad.Clip;
            Add(quad.Page, quad.Area, number);
        }

        var drawn = new List<int>();
        foreach (var batch in list.Batches)
        {
            // Batching may reorder the quads, so each carries its number in Uv.X. The Uv has no
            // width, which keeps the number intact when the clip cuts the quad.
            foreach (var number in list.Quads.Slice(batch.Start, batch.Count).ToArray().Select(quad => (int)quad.Uv.X))
            {
                Assert.Equal(added[number].Page, batch.Page);
                // A later quad may be drawn first only if the visible parts of the two do not
                // overlap.
                Assert.DoesNotContain(drawn, before => before > number && Shown(before).Overlaps(Shown(number)));
                drawn.Add(number);
            }
        }

        Assert.Equal(Enumerable.Range(0, added.Length), drawn.Order());

        Rect Shown(int number) => added[number].Area.Intersect(added[number].Clip);
    }

    [Fact]
    public void AClipCutsUprightQuadsToSizeAndCostsADrawCallOnlyForTurnedOnes()
    {
        var (whole, area) = (new Rect(0, 0, 1, 1), new Rect(0, 0, 100, 100));
        // The clip spans 125 to 625 across and 0 to 150 up. The first quad covers 100 to 200 both
        // ways and loses its left quarter and upper half, so its Uv starts at 0.25. The second is
        // mirrored and loses the other end of its Uv, keeping 0 to 0.75. The third is turned,
        // cannot be cut to an upright rectangle and needs a batch with the clip.
        list.Clip = new Rect(125, 0, 500, 150);

        list.Add(Pages[0], whole, area, Matrix3x2.CreateTranslation(100, 100), Color.White);
        list.Add(Pages[0], whole, area, Matrix3x2.CreateScale(-1, 1) * Matrix3x2.CreateTranslation(200, 100), Color.White);
        list.Add(Pages[0], whole, area, Matrix3x2.CreateRotation(1) * Matrix3x2.CreateTranslation(300, 100), Color.White);

        Assert.Equal([(Screen.Bounds, 2), (list.Clip, 1)], list.Batches.ToArray().Select(batch => (batch.Clip, batch.Count)));
        Assert.Equal((new Vector2(125, 100), new Vector2(200, 150)), (list.Quads[0].BottomLeft, list.Quads[0].TopRight));
        Assert.Equal([new Rect(0.25f, 0.5f, 0.75f, 0.5f), new Rect(0, 0.5f, 0.75f, 0.5f)], [list.Quads[0].Uv, list.Quads[1].Uv]);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2000, 1)]
    public void MovingSpritesOfOnePageNeedOneDrawCallAndNoMemory(int count, int drawCalls)
    {
        var nodes = Enumerable.Range(0, count).Select(_ => Scenes.Root.Child("sprite")).ToList();
        nodes.ForEach(node => node.Add(new SpriteRenderer("ui/white")));
        // These frames let buffers grow to their size before allocations are counted.
        Frames(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(20);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((count, drawCalls), (list.Quads.Length, list.Batches.Length));

        void Frames(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                // The lambda is static and captures nothing, so the measuring loop adds no closure
                // of its own.
                nodes.ForEach(static node => node.Position = new Vector2(Rng.Range(-5f, 5f), Rng.Range(-5f, 5f)));
                RunFrames();
                Runtime.Draw(list);
                // Reading Batches brings the work of its getter into the measured stretch.
                _ = list.Batches;
            }
        }
    }

    private void Add(TexturePage page, Rect area, int number = 0) =>
        list.Add(page, new Rect(number, 0, 0, 0), area, Matrix3x2.Identity, Color.White);
}
