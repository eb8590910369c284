/*
 * Creates a resource when its owner is first looked up and returns the same one afterwards. The
 * weak table answers lookups without keeping owners alive, while a list holds each resource
 * strongly, so that Sweep can still dispose it after its owner has been collected.
 */
using System.Runtime.CompilerServices;

namespace Toneway.Desktop.Graphics;

/// <summary>Keeps a graphics resource for each engine object, and frees it once that object is gone.</summary>
internal sealed class ResourceCache<TOwner, TResource>(Func<TOwner, TResource> create, Predicate<TOwner> isDisposed)
    where TOwner : class
    where TResource : class, IDisposable
{
    private const int CHECKS_PER_SWEEP = 32;

    private readonly ConditionalWeakTable<TOwner, TResource> _byOwner = [];
    /// <summary>
    /// A resource must not refer strongly to its owner, or this list would keep the owner alive.
    /// </summary>
    private readonly List<(WeakReference<TOwner> Owner, TResource Resource)> _all = [];
    private int _cursor;

    public TResource this[TOwner owner]
    {
        get
        {
            if (!_byOwner.TryGetValue(owner, out var resource))
            {
                resource = create(owner);
                _byOwner.Add(owner, resource);
                _all.Add((new WeakReference<TOwner>(owner), resource));
            }

            return resource;
        }
    }

    /// <summary>Looks at the next few resources in turn.</summary>
    public void Sweep()
    {
        for (var checks = Math.Min(CHECKS_PER_SWEEP, _all.Count); checks > 0; checks--)
        {
            // The count cannot be zero here: checks start no higher than the count, and each
            // removes at most one entry.
            _cursor = (_cursor + 1) % _all.Count;
            if (_all[_cursor].Owner.TryGetTarget(out var owner))
            {
                if (!isDisposed(owner))
                {
                    continue;
                }

                // An owner disposed but still referenced must leave the table, or a lookup would
                // return the disposed resource.
                _byOwner.Remove(owner);
            }

            _all[_cursor].Resource.Dispose();
            _all[_cursor] = _all[^1];
            _all.RemoveAt(_all.Count - 1);
        }
    }
}
