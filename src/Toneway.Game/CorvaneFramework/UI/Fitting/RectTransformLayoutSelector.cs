/*
 * Stores snapshots of a rectangle's anchors, pivot, offsets and size, and writes one back when
 * SetLayout is called. A snapshot is made by constructing LayoutData from a rectangle that already
 * has the wanted placement; the caller then picks it by index or passes it directly.
 */
namespace Corvane.UI;

/// <summary>Keeps several placements for one rectangle and applies the one asked for.</summary>
public sealed class RectTransformLayoutSelector : Component
{
    public LayoutData[] Layouts { get; set; } = [];

    /// <summary>The rectangle that is placed; unless set, its own.</summary>
    public RectTransform RectTransform { get => field ?? Owner.RectTransform; set; }

    public void SetLayout(int index)
    {
        // An index past the end leaves the placement unchanged; a negative one passes this test
        // and throws at the array access.
        if (index < Layouts.Length)
        {
            SetLayout(Layouts[index]);
        }
    }

    public void SetLayout(LayoutData data)
    {
        RectTransform.AnchoredPosition = data.AnchorPosition;
        RectTransform.AnchorMax = data.AnchorMax;
        RectTransform.AnchorMin = data.AnchorMin;
        RectTransform.OffsetMax = data.OffsetMax;
        RectTransform.OffsetMin = data.OffsetMin;
        RectTransform.Pivot = data.Pivot;
        RectTransform.SizeDelta = data.SizeDelta;
    }

    /// <summary>A rectangle's placement at one moment.</summary>
    public readonly struct LayoutData(RectTransform rect, string? name)
    {
        /// <summary>
        /// A null or blank name is replaced by a unique generated one.
        /// </summary>
        public string LayoutName { get; } = string.IsNullOrWhiteSpace(name) ? $"layout {Guid.NewGuid()}" : name;

        public Vector2 AnchorPosition { get; } = rect.AnchoredPosition;

        public Vector2 AnchorMax { get; } = rect.AnchorMax;

        public Vector2 AnchorMin { get; } = rect.AnchorMin;

        public Vector2 OffsetMax { get; } = rect.OffsetMax;

        public Vector2 OffsetMin { get; } = rect.OffsetMin;

        public Vector2 Pivot { get; } = rect.Pivot;

        public Vector2 SizeDelta { get; } = rect.SizeDelta;
    }
}
