namespace Toneway.Engine.Scenes;

/// <summary>
/// Components in the order they joined. The list may change while it is walked: one that leaves is skipped, and one
/// that joins waits for the next walk. Walks of one list must not be nested.
/// </summary>
public sealed class ComponentList<T>
    where T : Component
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = [];

    public int Count => _slotOf.Count;

    public void Add(T component)
    {
        if (_slotOf.TryAdd(component, _slots.Count))
        {
            _slots.Add(component);
        }
    }

    public void Remove(T component)
    {
        if (_slotOf.Remove(component, out var slot))
        {
            _slots[slot] = null;
        }
    }

    public Enumerator GetEnumerator()
    {
        if (_slots.Count > Count + Count / 4)
        {
            CloseGaps();
        }

        return new Enumerator(_slots);
    }

    private void CloseGaps()
    {
        _slots.RemoveAll(static slot => slot is null);
        for (var i = 0; i < _slots.Count; i++)
        {
            _slotOf[_slots[i]!] = i;
        }
    }

    public struct Enumerator(List<T?> slots)
    {
        private readonly int _end = slots.Count;
        private int _index = -1;

        public readonly T Current => slots[_index]!;

        public bool MoveNext()
        {
            while (++_index < _end)
            {
                if (slots[_index] is not null)
                {
                    return true;
                }
            }

            return false;
        }
    }
}
