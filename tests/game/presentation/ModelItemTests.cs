/*
 * Checks the studio that loads models for thumbnail items and draws them into the items' textures
 * with one shared camera. The constructor registers four model templates, spawns the studio and
 * shows three thumbnails, whose items are numbered 0 to 2. Tests then change items or the studio's
 * switch and use Watch to see which model is drawn for which item.
 */
using Vorlane.Tovalin.Content;

namespace Vorlane.Tovalin.Tests;

public sealed class ModelItemTests : UiTest
{
    readonly UI3DController studio;
    readonly UI3DModelItem[] items;

    public ModelItemTests()
    {
        // D has a template but no thumbnail, so a test can ask for a model not yet loaded.
        foreach (string name in (string[])["A", "B", "C", "D"])
            Catalog.AddTemplate($"Models/{name}", () => new(name));
        studio = Showcase.Studio("Models").Spawn().Require<UI3DController>();
        items = [.. Show(Showcase.Thumbnail("A", 50), Showcase.Thumbnail("B", 50),
            Showcase.Thumbnail("C", 50)).GetComponentsInChildren<UI3DModelItem>()];
    }

    [Fact]
    public void ModelsLoadInOrderAndAreDrawnOneAFrameOnceRenderingStarts()
    {
        studio.startRender = false;
        Step(10);
        Assert.Equal(["A", "B", "C"], studio.itemParent.Object.Select(model => model.Name));
        Assert.Null(studio.targetCamera.TargetTexture);

        studio.startRender = true;
        Assert.Equal(["A on 0", "B on 1", "C on 2"], Watch(5));
    }

    [Fact]
    public void ADirtyItemIsRedrawnThoughCleanOnesRemain()
    {
        Step(10);
        for (int round = 0; round < 2; round++)
        {
            // C stays clean and is not drawn; the second round shows that an item can be marked
            // again after its redraw.
            items[0].IsDirty = items[1].IsDirty = true;
            Assert.Equal(["A on 0", "B on 1"], Watch(5));
        }
    }

    [Fact]
    public void AnotherNameLoadsAnotherModel()
    {
        Step(10);
        items[1].TemplateName = "A";
        Step();
        items[1].TemplateName = "D";
        Assert.Equal("D on 1", Watch(6)[^1]);
        // B's model goes once no item names it, while A stays for item 0 and is not loaded twice.
        Assert.Equal(["A", "C", "D"], studio.itemParent.Object.Select(model => model.Name));
    }

    [Fact]
    public void AMissingModelOrADestroyedItemDoesNotHoldTheQueue()
    {
        items[1].TemplateName = "Nothing";
        Step();
        items[0].Object.DestroyNow();
        Assert.Equal("C on 2", Watch(10)[^1]);
        ExpectLog("Models/Nothing");
    }

    /// <summary>Which model the camera draws for which item, without repeats.</summary>
    string[] Watch(int frames) => [.. Enumerable.Range(0, frames).Select(_ =>
    {
        Step();
        // The camera's target texture tells whose turn it is. SingleOrDefault throws if two models
        // are active in a frame, so this also checks that they are shown singly. Distinct keeps
        // first appearances in order, so the last entry is the newest pairing, not always the last
        // frame's.
        int item = Array.FindIndex(items, item => item.target?.Texture == studio.targetCamera.TargetTexture);
        return $"{studio.itemParent.Object.SingleOrDefault(model => model.Active)?.Name} on {item}";
    }).Distinct()];
}
