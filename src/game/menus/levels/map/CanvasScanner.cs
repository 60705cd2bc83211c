namespace Vorlane.Tovalin;

/// <summary>The authoring side of a canvas: it sorts the nodes into sections. It does nothing while the game runs.</summary>
public sealed class CanvasScanner : Component
{
    public required CanvasData data;
    public float sectionWidth, sectionHeight;

    /// <summary>Numbers the nodes in the order of their list, and cuts the canvas into sections.</summary>
    public CanvasData Scan()
    {
        foreach (var (index, node) in data.nodeList.Index())
            node.index = index;

        (data.sectionWidth, data.sectionHeight) = (sectionWidth, sectionHeight);
        data.sectionList = [.. Enumerable.Range(0, (int)MathF.Ceiling(data.width / sectionWidth)).Select(SectionAt)];
        data.Enable();
        return data;
    }

    CanvasData.Section SectionAt(int index)
    {
        float left = index * sectionWidth;
        var touching = data.nodeList.Where(node => node.rect.XMax > left && node.rect.X < left + sectionWidth);
        return new() { index = index, nodeIndexList = [.. touching.Select(node => node.index)] };
    }
}
