namespace Vorlane.BundleManager;

// What a bundle build records about its bundles. The running game reads none of it.

public enum BundleLoadState { Preload, NerverUnload, UnloadOnUnloadAsset, UnloadImmediately }

public enum BundleStorePos { StreamingAssets, PersistentDataPath, Building }

public enum BundleType
{
    None, Script, Shader, Font, Texture, Material, Animation, Controller, FBX, TextData, Template, EngineMap,
}

/// <summary>The built file of one bundle.</summary>
public sealed class BundleState
{
    public string bundleID = "";
    public uint crc;
    public uint compressCrc;
    public int version = -1;
    public long size = -1;
    public BundleLoadState loadState = BundleLoadState.UnloadOnUnloadAsset;
    public BundleStorePos storePos = BundleStorePos.Building;
}

/// <summary>What one bundle holds, and its place in the tree of bundles.</summary>
public sealed class BundleData
{
    public string name = "";
    public string parent = "";
    public BundleType type;
    public BundleLoadState loadState = BundleLoadState.UnloadOnUnloadAsset;
    public int size;
    public List<string> includs = [];
    public List<string> children = [];
}
