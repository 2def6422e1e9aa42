using GymHub.Engine;

namespace GymHub.Game.DressUp;

/// <summary>Keeps plain records in the key-value store as Base64 text.</summary>
public static class SaveLoadManager
{
    public static readonly RecordFormatter formatter = new();

    public static void Save<T>(KeyValueStore store, string key, T record) where T : IStoredRecord<T> =>
        store.SetString(key, formatter.Encode(record));

    /// <summary>The record stored under the key, or null when there is none.</summary>
    /// <exception cref="InvalidDataException">What is stored there is not a record of this type.</exception>
    public static T? Load<T>(KeyValueStore store, string key) where T : class, IStoredRecord<T>
    {
        if (!store.HasKey(key)) return null;
        return formatter.Decode<T>(store.GetString(key));
    }
}
