using Limelight.Engine.Loading;

namespace Vexo.Utilities.Singleton;

/// <summary>A settings asset, found by the name of its type, which may have a JSON copy in the data folder.</summary>
public abstract class SingletonSettingsAsset<T>
    where T : SingletonSettingsAsset<T>
{
    public const string ObjectPath = "Assets/Resources/";

    private static readonly PerLaunch<T?> _instance = new();

    /// <summary>Where a build has to list the asset.</summary>
    public static string Address => ObjectPath + typeof(T).Name;

    /// <summary>Null only in a build that holds no such asset.</summary>
    public static T Instance
    {
        get
        {
            if (_instance.Value is null)
                Assets.LoadNow<T>(Address)?.OnWake();
            return _instance.Value!;
        }
    }

    public virtual string FileName() => throw new NotImplementedException($"{typeof(T).Name} has no JSON copy.");

    public void LoadFromPersistentData() => JsonUtils.LoadFromPersistentData(this, FileName());

    public void SaveToPersistentData() => JsonUtils.SaveToPersistentData(this, FileName());

    /// <summary>Runs when the asset has been loaded.</summary>
    protected virtual void OnWake()
    {
        Log.Info($"{nameof(SingletonSettingsAsset<>)}: {typeof(T).Name} Awake");
        _instance.Value ??= (T)this;
    }
}
