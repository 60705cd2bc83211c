namespace Vorlane.Tovalin;

/// <summary>Shows how many frames are drawn in a second. The logic always steps sixty times, so steps are not counted.</summary>
public sealed class FPSDisplay : GuiComponent
{
    public float m_UpdateShowDeltaTime = 0.01f;

    float m_LastUpdateShowTime;
    int drawnAtLastUpdate;
    string label = "FPS: 0";

    public float m_FPS { get; private set; }

    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnStart() => BeginMeasure();

    protected override void OnUpdate()
    {
        int m_FrameUpdate = Time.DrawnFrameCount - drawnAtLastUpdate;
        float elapsed = Time.Real - m_LastUpdateShowTime;
        if (m_FrameUpdate == 0 || elapsed < m_UpdateShowDeltaTime)
            return;

        // The further digits are only the rounding noise of the clock.
        float rate = MathF.Round(m_FrameUpdate / elapsed, 1);
        if (rate != m_FPS)
            (m_FPS, label) = (rate, $"FPS: {rate}");

        BeginMeasure();
    }

    protected override void OnGui(Gui gui) => gui.Label(new Rect(Screen.Width / 2, 0, 100, 100), label);

    void BeginMeasure() => (m_LastUpdateShowTime, drawnAtLastUpdate) = (Time.Real, Time.DrawnFrameCount);
}
