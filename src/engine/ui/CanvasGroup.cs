namespace Vorlane.Engine;

/// <summary>Fades, greys or locks everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>When off, the controls below still stop the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    public bool Grey { get; set; }
}
