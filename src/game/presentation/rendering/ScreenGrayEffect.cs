namespace Vorlane.Tovalin;

/// <summary>Drains the colour from the picture of the camera beside it: all of it, or outside a circle.</summary>
public sealed class ScreenGrayEffect : Component
{
    /// <summary>0 leaves the picture as it is.</summary>
    public float blend;

    Material? material;
    Material? circleMaterial;
    Material? currentMaterial;
    bool supportEffects;

    public void Init()
    {
        (material, circleMaterial) = (new(Shader.Grayscale), new(Shader.CircleGrayscale));
        (currentMaterial, supportEffects) = (circleMaterial, true);
    }

    public void ChangeToGray()
    {
        if (supportEffects)
            (currentMaterial, Enabled) = (material, true);
    }

    public void ResumeColor() => currentMaterial = circleMaterial;

    protected override void OnLateUpdate()
    {
        currentMaterial?.SetFloat(Shader.BlendProperty, blend);
        GetComponent<Camera>()?.ImageEffect = blend == 0 ? null : currentMaterial;
    }

    protected override void OnDisable() => GetComponent<Camera>()?.ImageEffect = null;
}
