/*
 * Checks two recycling lists, UIList and UILoopList, through the order in which they ask for items
 * to be filled. The helpers GridList and LoopList build each list inside a scroll view, and a test
 * then binds data, jumps or drags, and steps the host so that the list can react. The render
 * callbacks write to a plain list, which shows both which indices were filled and that nothing was
 * filled twice.
 */
using Toneway.Tests.Canvases;
using static Toneway.Tests.Canvases.Sketch;

namespace Toneway.Tests.Widgets;

public sealed class ListTests
{
    [Fact]
    public void A_grid_list_fills_only_the_items_that_come_into_its_window() => Sandbox.Run(() => Use(sketch =>
    {
        var list = GridList(sketch);
        List<int> filled = [];

        list.BindItemsRenderHandle<SongItemMediator>((index, _) => filled.Add(index), 5000);
        // Seven rows of two: the list fills two rows beyond the window, and at the top there are
        // none above it to fill.
        Assert.Equal(Enumerable.Range(0, 14), filled);
        // There are 18 children for nine rows, the seven filled here and two more for use above
        // the window once it scrolls. The content is as tall as the whole data: 5000 items in
        // pairs make 2500 rows of 200.
        Assert.Equal((18, 2500 * 200f), (list.Transform.ChildCount, list.RectTransform.Size.Y));

        filled.Clear();
        list.JumpToIndex(2);
        sketch.Host.Step();
        // Index 2 is in row 1, so the window moves down one row and only row 7, items 14 and 15,
        // is new.
        Assert.Equal([14, 15], filled);

        list.JumpToIndex(4001);
        // The last valid index is 4999, so this jump must leave the list at 4001.
        list.JumpToIndex(5000);
        sketch.Host.Step();
        var shown = list.GetRendererElements();
        // Item 4001 is in row 2000. Two rows above it start at 3996, and nine rows of two end at
        // 4013. The indices are sorted because reused slots need not come in data order.
        Assert.Equal(Enumerable.Range(3996, 18), shown.Select(slot => slot.Index).Order());
        Assert.Equal(At(250, 400), shown.Single(slot => slot.Index == 4001).Com.Transform.Position.AsVector2());
        Assert.Equal(18, list.Transform.ChildCount);
    }));

    [Fact]
    public void A_new_count_keeps_what_is_filled_and_a_new_binding_does_not() => Sandbox.Run(() => Use(sketch =>
    {
        var list = GridList(sketch);
        List<int> filled = [];
        list.BindItemsRenderHandle<SongItemMediator>((index, _) => filled.Add(index), 3);

        list.ItemNum = 5;
        list.ItemNum = 2;
        // Growing from 3 to 5 fills only 3 and 4, and shrinking to 2 fills nothing.
        Assert.Equal([0, 1, 2, 3, 4], filled);
        Assert.Equal(2, list.GetRendererElements().Count);

        // Negated indices tell the second binding's calls from the first's. It must fill both
        // items anew and leave no element of the old mediator type.
        list.BindItemsRenderHandle<SongItemInMusicMediator>((index, _) => filled.Add(-index), 2);
        Assert.Equal([0, -1], filled[5..]);
        Assert.Empty(list.Owner.GetAllInChildren<SongItemMediator>());

        list.ClearResetAll();
        Assert.Equal((0, Vector2.Zero), (list.Transform.ChildCount, list.RectTransform.Size));
    }));

    [Theory]
    [InlineData(true, false, 250, 200)]
    [InlineData(true, true, 250, -200)]
    [InlineData(false, false, 250, 200)]
    [InlineData(false, true, -250, 200)]
    public void A_grid_list_starts_at_the_end_that_its_order_names(bool vertical, bool reversed, int x, int y) =>
        Sandbox.Run(() => Use(sketch =>
        {
            var list = GridList(sketch);
            list.StartAxis = vertical ? GridAxis.Vertical : GridAxis.Horizontal;
            // Both orders are set together, yet only the one along the start axis may count: a
            // reversed vertical list flips y from 200 to -200 and keeps x, and a reversed
            // horizontal list flips x alone.
            list.VerticalSortSequence = (VerticalSortSequence)(reversed ? 1 : 0);
            list.HorizontalSortSequence = (HorizontalSortSequence)(reversed ? 1 : 0);

            list.BindItemsRenderHandle<SongItemMediator>((_, _) => { }, 100);

            var fourth = list.GetRendererElements().Single(slot => slot.Index == 3).Com;
            Assert.Equal((0, At(x, y)), (list.CurIndex, fourth.Transform.Position.AsVector2()));
        }));

    [Fact]
    public void A_loop_list_wraps_its_data_and_refills_an_element_only_for_a_new_index() =>
        Sandbox.Run(() => Use(sketch =>
        {
            List<object?> filled = [];
            var list = LoopList(sketch, filled);
            sketch.Host.Run(0.1);
            // Four elements share three items, so the fourth wraps to "a". The frames run before
            // this must not fill them again.
            Assert.Equal(["a", "b", "c", "a"], filled);

            list.JumpTo(-1);

            // Index -1 wraps to the last item, and the elements now hold -1 to 2. Each has a new
            // index, so four more fills follow.
            Assert.Equal(["c", "a", "b", "c"], filled[4..]);
            Assert.Equal(-300, list.GetElement(-1).RectTransform.AnchoredPosition.X);
            Assert.Equal("找不到匹配元素:3", Assert.ThrowsAny<Exception>(() => list.GetElement(3)).Message);
        }));

    [Fact]
    public void A_flicked_loop_list_slows_down_then_settles_on_a_cell_unless_it_is_touched() =>
        Sandbox.Run(() => Use(sketch =>
        {
            var list = LoopList(sketch, []);
            List<string> events = [];
            list.OnMovingFitCenterStartEvent += (_, _) => events.Add("start");
            list.OnMovingFitCenterNearEvent += (_, _) => events.Add("near");
            list.OnMovingFitCenterCompleteEvent += (select, data) => events.Add($"at {select} {data}");

            sketch.Host.Drag(At(400, 0), At(-400, 0));
            Assert.Empty(events);
            sketch.Host.RunUntil(() => events.Count > 0);
            // The press comes once settling has begun and is held for a second, during which no
            // cell may be reached.
            sketch.Host.Press(At(0, 0));
            sketch.Host.Run(1);
            Assert.DoesNotContain(events, raised => raised.StartsWith("at"));

            events.Clear();
            sketch.Host.Release();
            sketch.Host.Run(1);
            var cell = list.GetCurElementIndex();
            // The drag covers 800, less than three cells of 300, so a cell beyond 3 shows that the
            // list coasted on after the release.
            Assert.True(cell > 3);
            Assert.Equal(["start", "near", $"at {cell + 1} {(cell + 1) % 3}"], events);
            Assert.Equal(-300 * cell, list.ScrollValue, 0.01f);
        }));

    /// <summary>
    /// Launches the framework first, then adds a vertical list of two columns, with cells of 500 by
    /// 200, to the scroll view's content.
    /// </summary>
    private static UIList GridList(Sketch sketch)
    {
        sketch.Host.Await(CorvaneFramework.Launch());
        var view = sketch.ScrollView(0);
        return view.Content.Owner.Add(new UIList
        {
            ViewPort = view.Viewport,
            StartAxis = GridAxis.Vertical,
            CellSize = new Vector2(500, 200),
            ConstraintCount = 2,
        });
    }

    /// <summary>
    /// A cell of 280 and a gap of 20 make a pitch of 300, the size given to the scroll view, which
    /// is why positions in the tests are multiples of 300. Each fill adds its data item to the
    /// given list.
    /// </summary>
    private static UILoopList LoopList(Sketch sketch, List<object?> filled)
    {
        var view = sketch.ScrollView(300);
        (view.Horizontal, view.Vertical, view.IsEndless) = (true, false, true);
        var list = view.Content.Owner.Add(
            new UILoopList { ScrollRect = view, CellSize = new Vector2(280), Spacing = new(20, 0), FitCenter = true });
        list.BindElements(
            [.. Enumerable.Range(0, 4).Select(_ => UILoopListElement.CreateInstance(sketch.Node("Cell", 1, 1), null))]);
        list.BindList(new[] { "a", "b", "c" }, (_, _, _, item) => filled.Add(item), indexOffset: 1);
        return list;
    }
}
