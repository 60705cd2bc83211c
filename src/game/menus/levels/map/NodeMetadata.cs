namespace Vorlane.Tovalin;

/// <summary>What an author attaches to a node of a canvas, to be stored with it as text.</summary>
public interface INodeMetadata
{
    string GetJson();
}

/// <summary>Says which level a node of the level map stands for, or leads to.</summary>
public sealed class NodeMetadata : Component, INodeMetadata
{
    public MetadataType type;
    public LevelData levelData = new();

    /// <summary>The level that a line leads to.</summary>
    public LevelData linelData = new();

    public BossLevelData bossLevelData = new();
    public FxData fxData = new();

    public enum MetadataType
    {
        Level,
        Line,
    }

    public string GetJson() =>
        JsonExtension.ToJsonWithTypeName(new Metadata { type = type, data = type == MetadataType.Line ? linelData : levelData });

    public sealed class Metadata
    {
        public MetadataType type;
        public object? data;
    }

    [DataType]
    public sealed class LevelData
    {
        /// <summary>The level's id.</summary>
        public int index;
    }

    public sealed class BossLevelData
    {
        public int index;
        public int starNumber;
    }

    public sealed class FxData
    {
        public string fxName = "";
        public int duration;
    }
}
