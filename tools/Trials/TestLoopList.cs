/*
 * Makes five copies of a template, each with a component that shows a number, and binds them to a
 * loop list before the numbers of Data.
 */
namespace Toneway.Tools.Trials;

/// <summary>What one element of a <see cref="TestLoopList"/> holds.</summary>
public sealed class TestLoopListElement : Component
{
    public int IntValue
    {
        get;
        set
        {
            field = value;
            Owner.GetInChildren<Text>()?.SetNumber(value);
        }
    }
}

/// <summary>Tries out the loop list, with five elements that pass eleven numbers round.</summary>
public sealed class TestLoopList : Component
{
    private const int ELEMENT_COUNT = 5;

    public required UILoopList LoopList { get; set; }

    public int[] Data { get; set; } = [.. Enumerable.Range(0, 11)];

    public required Template Prefab { get; set; }

    protected override void OnFirstFrame()
    {
        // ToArray runs the query once; left lazy, it would make new copies each time the elements
        // were walked.
        var elements = Enumerable.Range(0, ELEMENT_COUNT)
            .Select(_ => Prefab.Instantiate())
            .Select(copy => UILoopListElement.CreateInstance(copy, copy.Add<TestLoopListElement>()))
            .ToArray();
        LoopList.BindElements(elements);
        Array.ForEach(elements, element => element.Transform.Reset());
        LoopList.BindList(Data, ShowNumber, indexOffset: 0);
    }

    /// <summary>
    /// The cast unboxes an int from Data; a null or an item of another type would throw here.
    /// </summary>
    private static void ShowNumber(UILoopListElement element, int elementIndex, int dataIndex, object? item) =>
        element.Owner.Require<TestLoopListElement>().IntValue = (int)item!;
}
