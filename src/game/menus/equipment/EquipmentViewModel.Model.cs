/*
 * Swaps the model under modelParent for that of the piece passed to ShowModel, puts the camera at
 * rest or on its path for a bow, and then starts the model's own path if it has one.
 */
namespace Vorlane.Tovalin;

// The 3D model of the current piece.
public sealed partial class EquipmentViewModel
{
    public const int ModelLayer = 14;

    /// <summary>Where the camera stands for every piece but a bow, which it flies up to.</summary>
    public static readonly Vector3 CameraRest = new(0, 0, -10);

    public Transform? modelParent;
    public Orvel_CameraPath? cameraPath;

    void ShowModel(EquipmentItemData row)
    {
        if (modelParent is null)
            return;

        // The array copy lets children be destroyed during the loop; they must be gone before
        // PlayModelPath, which takes the first child it finds.
        foreach (var old in modelParent.Object.ToArray())
            old.DestroyNow();
        PlaceCamera(row.type);

        var model = Resources.Instantiate(row.uiTemplate is "" ? row.template : row.uiTemplate, modelParent);
        foreach (var part in model.GetComponentsInChildren<Component>(includeInactive: true).ToArray())
        {
            if (part is Animator or AnimatorBinder)
                part.Destroy();
        }

        TovalinUtility.SetTargetLayer(model, ModelLayer);
        PlayModelPath();
    }

    void PlaceCamera(Enum_EquipType type)
    {
        if (cameraPath is null)
            return;

        // Stopped first, so that a running path cannot move the camera off the rest pose set next.
        cameraPath.StopPath();
        (cameraPath.Transform.LocalPosition, cameraPath.Transform.LocalRotation) = (CameraRest, Quaternion.Identity);
        if (type == Enum_EquipType.Bow)
            cameraPath.PlayPath();
    }

    void PlayModelPath() => modelParent?.Object.FirstOrDefault()?.GetComponent<Orvel_CameraPath>()?.PlayPath();
}
