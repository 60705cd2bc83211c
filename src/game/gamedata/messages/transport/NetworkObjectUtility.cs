namespace Vorlane.Tovalin;

/// <summary>An object that the peers know by a random integer key.</summary>
public interface INetworkObject
{
    int InstanceID { get; set; }
}

/// <summary>Makes keys for network objects and files the objects under them.</summary>
public static class NetworkObjectUtility
{
    public const int UniqueKeyMaxIterationCount = 10;

    /// <summary>Draws a positive key that is in neither collection.</summary>
    public static int GenerateKey(ICollection<int>? usedKeys = null, ICollection<int>? reservedKeys = null)
    {
        for (int draw = 0; draw < UniqueKeyMaxIterationCount; draw++)
        {
            int key = Utility.GenerateRandomInt32() & int.MaxValue;
            if (key != 0 && usedKeys?.Contains(key) != true && reservedKeys?.Contains(key) != true)
                return key;
        }

        throw new ApplicationException("Key generation failed");
    }

    public static T CreateObject<T>(int instanceID) where T : INetworkObject, new() => new() { InstanceID = instanceID };

    /// <summary>Files every value again under its own id.</summary>
    public static void RebuildDictionary<T>(IDictionary<int, T> dictionary) where T : INetworkObject
    {
        List<T> values = [.. dictionary.Values];
        dictionary.Clear();
        foreach (var value in values)
            dictionary.Add(value.InstanceID, value);
    }
}
