using System.Diagnostics.CodeAnalysis;

namespace QZ.Cache;

/// <summary>Keeps objects that are costly to make for reuse. A callback passed to a method replaces the pool's own for that call.</summary>
public class ObjectPool<T>(
    int capacity,
    bool trackActivated,
    ObjectPool<T>.Allocator? allocator = null,
    ObjectPool<T>.Initializer? initializer = null,
    ObjectPool<T>.Destructor? destructor = null,
    ObjectPool<T>.Deactivator? deactivator = null)
{
    private const double PrefilledGraceSeconds = 86400;

    private readonly FastArray<CacheItem> _pool = new(capacity);
    private readonly FastArray<T>? _activatedObjects = trackActivated ? [] : null;

    public delegate T Allocator();

    public delegate void Initializer(T obj);

    public delegate void Destructor(T obj);

    public delegate void Deactivator(T obj);

    public Allocator? ObjAllocator { get; set; } = allocator;

    public Initializer? ObjInitializer { get; set; } = initializer;

    public Destructor? ObjDestructor { get; set; } = destructor;

    public Deactivator? ObjDeactivator { get; set; } = deactivator;

    public int PoolCapacity { get; } = capacity;

    public int PoolSize => _pool.Count;

    public bool TrackActivatedObject => _activatedObjects is not null;

    /// <summary>The seconds of game time after which <see cref="AutoDestruct"/> drops a waiting object; negative for never.</summary>
    public float AutoDestructWait { get; set; } = -1;

    /// <summary>Takes an object, unprepared and untracked. None is reused in the frame of its return or the next.</summary>
    public virtual bool Pull([MaybeNullWhen(false)] out T res)
    {
        for (var i = _pool.Count - 1; i >= 0; i--)
        {
            if (_pool[i].Frame + 1 >= GameTime.Frame)
                continue;

            res = _pool[i].Obj;
            _pool.RemoveAt(i);
            return true;
        }

        res = default;
        return false;
    }

    public virtual T GetOrCreate(Allocator? allocator = null, Initializer? initializer = null)
    {
        var obj = Pull(out var reused) ? reused : Create(allocator);
        (initializer ?? ObjInitializer)?.Invoke(obj);
        _activatedObjects?.Add(obj);
        return obj;
    }

    /// <summary>Makes <paramref name="n"/> objects ahead of need, even beyond the capacity.</summary>
    public virtual void InitPool(int n, Allocator? allocator = null, Deactivator? deactivator = null)
    {
        for (var i = 0; i < n; i++)
            Keep(Create(allocator), deactivator, GameTime.Now + PrefilledGraceSeconds);
    }

    /// <summary>Takes an object back, or destroys it when the pool is full. A tracking pool ignores objects that are not its own.</summary>
    public virtual void Reclaim(T target, Destructor? destructor = null, Deactivator? deactivator = null)
    {
        if (_activatedObjects?.Remove(target) == false)
            return;

        if (PoolSize < PoolCapacity)
            Keep(target, deactivator, GameTime.Now);
        else
            Destroy(target, destructor);
    }

    public virtual void Cleanup(Destructor? destructor = null, bool destructObjInPool = false, bool destructActivated = true)
    {
        for (var i = 0; destructActivated && i < _activatedObjects?.Count; i++)
            Destroy(_activatedObjects[i], destructor);
        _activatedObjects?.Clear();

        for (var i = 0; destructObjInPool && i < _pool.Count; i++)
            Destroy(_pool[i].Obj, destructor);
        _pool.Clear();
    }

    public virtual void AutoDestruct()
    {
        for (var i = 0; AutoDestructWait >= 0 && i < _pool.Count; i++)
        {
            if (GameTime.Now - _pool[i].ReclaimTime < AutoDestructWait)
                continue;

            ObjDestructor?.Invoke(_pool[i].Obj);
            _pool.RemoveAt(i--);
        }
    }

    private T Create(Allocator? allocator) => (allocator ?? ObjAllocator ?? throw new InvalidOperationException("The pool has no allocator."))();

    private void Destroy(T obj, Destructor? destructor) => (destructor ?? ObjDestructor)?.Invoke(obj);

    private void Keep(T obj, Deactivator? deactivator, double reclaimTime)
    {
        (deactivator ?? ObjDeactivator)?.Invoke(obj);
        _pool.Add(new CacheItem(obj, reclaimTime, GameTime.Frame));
    }

    private readonly record struct CacheItem(T Obj, double ReclaimTime, int Frame);
}
