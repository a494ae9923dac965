namespace Durvane;

/// <summary>One remote key with its int, float or text, cached under the same key. A value that is unfit leaves it as it was.</summary>
internal sealed class RemoteValue(string key, object builtIn)
{
    public string Key { get; } = key;

    public object Value { get; private set; } = builtIn;

    /// <summary>The value when the cache has none, if that is not the built-in one.</summary>
    public object? CacheDefault { get; init; }

    public bool MustBePositive { get; init; }

    public void Load(Preferences cache) => Offer(cache.Snapshot.GetValueOrDefault(Key) ?? CacheDefault);

    public void Read(IRemoteConfig service) => Offer((Value, service.GetNumber(Key)) switch
    {
        (string, _) => service.GetText(Key),
        (int, { } number) when double.IsFinite(number) => (int)number,
        (float, { } number) => (float)number,
        _ => null,
    });

    public void Save(Preferences cache)
    {
        switch (Value)
        {
            case int number:
                cache.SetInt(Key, number);
                break;
            case float number:
                cache.SetFloat(Key, number);
                break;
            default:
                cache.SetString(Key, (string)Value);
                break;
        }
    }

    private void Offer(object? value)
    {
        var isUnfit = value is float number && (!float.IsFinite(number) || (MustBePositive && number <= 0));
        if (value?.GetType() == Value.GetType() && !isUnfit)
        {
            Value = value;
        }
    }
}
