using System.Reflection;

namespace QZ.Util;

/// <summary>
/// A component with one instance, found on the stage or created on first use. Its waking and destruction are sealed, so that no
/// subclass can skip the registration: subclasses set up in <see cref="OnInit"/> and tidy up in <see cref="OnRelease"/>.
/// </summary>
[AutoSingleton(true)]
public abstract class MBSingleton<T> : Component where T : MBSingleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;
    private bool initialised;

    /// <summary>Null only once the instance has been destroyed, or when it may not or cannot be created; the log says which.</summary>
    public static T Instance => !InstanceDestroyed && _instance.Exists() ? _instance : FindOrCreate()!;

    /// <summary>Stays set, so that code that runs during the shutdown does not bring a manager back.</summary>
    protected static bool InstanceDestroyed { get; private set; }

    private static string TypeName => typeof(T).Name;

    public static void DestroyInstance()
    {
        if (_instance.Exists())
        {
            // Hidden too: it lasts until the end of the step, and must not be found again meanwhile.
            _instance.Node.Active = false;
            _instance.Node.Destroy();
        }

        (_instance, InstanceDestroyed) = (null, true);
    }

    /// <summary>Destroys the instance and allows a fresh one.</summary>
    public static void ClearDestroy()
    {
        DestroyInstance();
        InstanceDestroyed = false;
    }

    /// <summary>Runs when the one instance wakes, and never for a copy.</summary>
    public virtual void OnInit() { }

    /// <summary>Runs when an instance whose <see cref="OnInit"/> ran is destroyed, and never for a copy.</summary>
    protected virtual void OnRelease() { }

    protected sealed override void OnWake()
    {
        if (_instance.Exists() && _instance.Node != Node)
        {
            Log.Error($"[Singleton]【{TypeName}】创造了新的克隆体！");
            Node.Destroy();
            return;
        }

        _instance = Node.Get<T>();
        if (Node.Parent is null)
            Node.OutlivesScene = true;

        initialised = true;
        OnInit();
    }

    protected sealed override void OnDestroy()
    {
        if (initialised)
            OnRelease();

        if (_instance?.Node == Node)
            (_instance, InstanceDestroyed) = (null, true);
    }

    private static T? FindOrCreate()
    {
        if (InstanceDestroyed)
        {
            Log.Warning($"[Singleton]【{TypeName}】已被标记为销毁，返 Null！");
            return null;
        }

        lock (_lock)
        {
            var found = Stage.FindAll<T>();
            if (found.Count > 1)
                Log.Error($"[Singleton]类型【{TypeName}】存在多个实例.");

            return _instance = found.FirstOrDefault() ?? Create();
        }
    }

    private static T? Create()
    {
        if (typeof(T).GetCustomAttribute<AutoSingletonAttribute>() is { autoCreate: true } setting)
            return string.IsNullOrEmpty(setting.resPath) ? new Node(TypeName).Add<T>() : Instantiate(setting.resPath);

        Log.Warning($"[Singleton]欲访问单例【{TypeName}】不存在且设置了非自动创建~");
        return null;
    }

    private static T? Instantiate(string path)
    {
        var template = Assets.Find<Template>(path);
        var instance = template?.Instantiate().Find<T>();
        if (template is null)
            Log.Error($"[Singleton]类型【{TypeName}】ResPath设置了错误的路径【{path}】");
        else if (instance is null)
            Log.Error($"[Singleton]指定预制体未挂载该脚本【{TypeName}】，ResPath【{path}】");

        return instance;
    }
}
