/*
 * Checks separate components that act on the screen or the scene: the shader bend, screen fitting,
 * clip playing, lightmaps, page snapping, fading and a timed trigger. The tests share no fields;
 * each builds its components, lets frames pass where time or layout is involved, and reads the
 * resulting state. Some of that state is global, namely the shader's bend vector and the lightmap
 * list, so it is read there and not from the component.
 */
namespace Vorlane.Tovalin.Tests;

public sealed class ScreenComponentTests : UiTest
{
    [Fact]
    public void TheBendIsPushedOnlyWhenItChangesAndClearedWhenOff()
    {
        int size = Shader.PropertyToId(Shader.BendSize);
        var bend = new BendController { bendSize = new(1000, 0), bendBias = new(-3, 4) };
        var controller = Host(new RenderController { bendController = bend });
        Step();
        // The size 1000 reaches the shader as 1, and the negative bias is raised to 0 while the 4
        // is kept.
        Assert.Equal((Vector4.UnitX, new Vector2(0, 4)), (Shader.GetGlobalVector(size), bend.bendBias));

        controller.SetEnable(false);
        Step();
        Assert.Equal(Vector4.Zero, Shader.GetGlobalVector(size));
    }

    /// <summary>
    /// The reference shape is 1080 by 1920, a ratio of 0.5625. At 1080 by 2160 the ratio is 0.5, so
    /// the height is in excess by 0.5625 / 0.5 = 1.125; at 1350 by 1920 it is 0.703125, so the
    /// width is in excess by 1.25. The other side stays at 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1, 1)]
    [InlineData(1080, 2160, 1, 1.125f)]
    [InlineData(1350, 1920, 1.25f, 1)]
    public void AScreenOffTheReferenceShapeIsCovered(float width, float height, float wider, float taller) =>
        Assert.True(Vector2.Distance(new(wider, taller), FitScrrenScale.Excess(new(width, height))) < 1e-5f);

    [Fact]
    public void AnUnknownClipFallsBackToTheDefaultFromItsStart()
    {
        // The clip scales from 2 at its start to 4 at 1.5 s, so the scale shows which end of it is
        // applied.
        var animation = Host(new Animation { Clips = [new("idle", Track.Scale("", (0, 2), (1.5f, 4)))], DefaultClip = "idle" });
        AniUtility.KeepEndFrame(animation);
        Assert.Equal(4, animation.Transform.LocalScale.X);

        // The result is the length of the clip that really plays, here idle's 1.5 s; without an
        // animation it is 0.
        Assert.Equal(1.5f, AniUtility.SafePlay(animation, "shoot"));
        Assert.Equal((2, "idle"), (animation.Transform.LocalScale.X, AniUtility.GetPlayingAniClipName(animation)));
        Assert.Equal(0, AniUtility.SafePlay(null, "idle"));
    }

    [Fact]
    public void LightmapsAreSharedWithTheSceneAndNoLightmapStaysNone()
    {
        Texture[] maps = [new RenderTexture(1, 1), new RenderTexture(1, 1)];
        Renderer[] renderers = [new SpriteRenderer(), new SpriteRenderer(), new SpriteRenderer()];
        // The scene already holds the second map at index 0. The first map is appended as index 1,
        // so local indices 0 and 1 become 1 and 0, and the shared map is not added twice.
        Lightmap.All = [new(maps[1])];
        Host(new TemplateLightmapData
        {
            localLightmaps = maps,
            rendererInfos =
                [new(renderers[0], 0, default), new(renderers[1], 1, default), new(renderers[2], Lightmap.None, default)],
        });
        Assert.Equal([1, 0, Lightmap.None], renderers.Select(renderer => renderer.LightmapIndex));
        Assert.Equal(2, Lightmap.All.Count);
    }

    [Fact]
    public void ThePageNearTheViewsLeftEdgeIsEnlarged()
    {
        var pages = new SceneObject("Pages", new RectTransform(), new SceneObject("A"), new SceneObject("B"));
        Show(At(0, 0, 200, 50, new ScrollRect { Content = pages.RectTransform }, new HorizontalScrollSnap(),
            new SelectedSnapItemController { horizonOffset = 200 }, pages));
        Step();
        // Only the first page is enlarged, and the second keeps its own size.
        Assert.Equal([1.25f, 1], pages.Select(page => page.Transform.LocalScale.X));
    }

    [Fact]
    public void AFadeOutFollowsItsCurveAndThenHides()
    {
        var group = new CanvasGroup();
        Spawn(group, new CanvasGroupFadeOut { duration = 1 });
        StepSeconds(0.25f);
        // A quarter of the one second leaves 0.75; the tolerance allows for the length of a frame.
        Assert.Equal(0.75f, group.alpha, 0.01f);
        StepSeconds(0.8f);
        Assert.False(group.Object.Active);
    }

    [Fact]
    public void TheSwitcherFiresItsTriggerAfterEachWait()
    {
        var animator = new Animator();
        Spawn(animator, new AnimatorStateSwitcher { animator = animator, during = new(0.5f, 0.5f), stateTrigger = "blink" });
        StepSeconds(0.4f);
        Assert.False(animator.GetBool("blink"));
        StepSeconds(0.2f);
        Assert.True(animator.GetBool("blink"));

        // A set trigger stays set until it is cleared, so without this the second firing could not
        // be told from the first.
        animator.ResetTrigger("blink");
        StepSeconds(0.4f);
        Assert.False(animator.GetBool("blink"));
        StepSeconds(0.2f);
        Assert.True(animator.GetBool("blink"));
    }
}
