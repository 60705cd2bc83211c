namespace Vorlane.Tovalin;

/// <summary>A wide canvas of nodes, cut into sections so that only those in view need to exist.</summary>
public sealed class CanvasData
{
    public float width, height;

    /// <summary>The canvas scrolls sideways, so only the width is used for printing.</summary>
    public float sectionWidth, sectionHeight;

    public List<Node> nodeList = [];

    /// <summary>From left to right.</summary>
    public List<Section> sectionList = [];

    /// <summary>Gives every section the nodes that it lists by index.</summary>
    public void Enable()
    {
        foreach (var section in sectionList)
            section.children = section.nodeIndexList.ConvertAll(index => nodeList[index]);
    }

    public sealed class Node
    {
        /// <summary>Its place in the canvas's list, and its drawing order.</summary>
        public int index;

        public required Template template;
        public Vector2 anchoredPosition, sizeDelta;
        public Vector3 eulerAngle;

        /// <summary>What <see cref="INodeMetadata.GetJson"/> wrote; empty for scenery.</summary>
        public string metadata = "";

        public Rect rect =>
            new(anchoredPosition.X - sizeDelta.X / 2, anchoredPosition.Y - sizeDelta.Y / 2, sizeDelta.X, sizeDelta.Y);

        public override string ToString() => $"(Node: {template.Name}_{index})";
    }

    /// <summary>A strip of the canvas. A node is listed in every section that it touches.</summary>
    public sealed class Section
    {
        public int index;
        public List<int> nodeIndexList = [];
        public List<Node> children = [];

        public override string ToString() => $"(Section: {index})";
    }
}
