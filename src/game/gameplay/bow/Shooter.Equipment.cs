/*
 * Loads the participant's bow, arrow, sight and bead as models and hangs them in the archer's
 * hands. UpdateEquip chooses the node for a slot, Attach creates the model there from the template
 * that TemplateOf looks up, and the result is kept in equipment, where the next piece, the shot
 * and the screens read it. SetPlayer must have supplied a participant and their set first, or
 * UpdateEquip loads nothing.
 */
namespace Vorlane.Tovalin;

// The models in the archer's hands.
public sealed partial class Shooter
{
    /// <summary>The layer that only the shoot camera draws in the archer's own view.</summary>
    public const int BowLayer = 8;

    /// <summary>
    /// Carries the bow, and also takes a piece whose carrier offers no node of its own.
    /// </summary>
    public Transform gunNode = null!;
    public Transform arrowNode = null!;
    public Transform? arrowRoot;
    public Transform? crossHair;

    /// <summary>
    /// SetPlayer fills this with the local player's own set, or with random pieces for a rival.
    /// Clear drops only the participant and leaves the set, so UpdateEquip tests both.
    /// </summary>
    PlayerEquipment? playereEquipment;
    /// <summary>
    /// Belongs to the model on the bow, not to the arrow in flight. While it is null, the shot
    /// counts the arrow's length and head offset as zero.
    /// </summary>
    ArrowObject? m_arrowOnBow;

    public Equipment equipment { get; } = new();

    /// <summary>The sight bead.</summary>
    public Transform? gunSightNode => equipment.sightBead;

    public bool IsCrossHairEquiped => crossHair is not null;

    public static PlayerEquipment RangeAIEquipment() => new()
    {
        Arrow = RangeEquipmentByType(Enum_EquipType.Arrow),
        Bow = RangeEquipmentByType(Enum_EquipType.Bow),
        GunSight = RangeEquipmentByType(Enum_EquipType.GunSight),
        SightBead = RangeEquipmentByType(Enum_EquipType.SightBead),
    };

    /// <summary>The id of a random piece for the slot.</summary>
    public static string RangeEquipmentByType(Enum_EquipType type) =>
        TovalinUtility.RandomOne(GameDataSet.Instance.GetEquipmentItemDatas(type) ?? [])?.id ?? "";

    /// <summary>In the order of the chain: the sight sits on the bow and the bead on the sight.</summary>
    public void UpdateEquipAll()
    {
        UpdateEquip(Enum_EquipType.Bow);
        UpdateEquip(Enum_EquipType.Arrow);
        UpdateEquip(Enum_EquipType.GunSight);
        UpdateEquip(Enum_EquipType.SightBead);
    }

    public void UpdateEquip(Enum_EquipType type)
    {
        if (m_activatedPlayer is null || playereEquipment is null)
            return;

        switch (type)
        {
            case Enum_EquipType.Bow:
                equipment.bow = Attach(type, gunNode);
                break;
            case Enum_EquipType.Arrow:
                equipment.arrow = Attach(type, arrowNode);
                // Even hidden, this model serves the shot, which takes the arrow's length and head
                // offset from its ArrowObject.
                equipment.arrow.Object.Active = false;
                m_arrowOnBow = equipment.arrow.GetComponent<ArrowObject>();
                break;
            case Enum_EquipType.GunSight:
                equipment.gunSight = Attach(type, NextNode(equipment.bow));
                break;
            case Enum_EquipType.SightBead:
                equipment.sightBead = Attach(type, NextNode(equipment.gunSight));
                break;
            case Enum_EquipType.Skin:
                equipment.skin = Attach(type, NextNode(equipment.skin));
                break;
        }
    }

    /// <summary>Models stay until the scene ends.</summary>
    public void ClearEquip(Enum_EquipType type) { }

    /// <inheritdoc cref="ClearEquip"/>
    public void ClearEquipAll() { }

    /// <summary>The sum of the scores of the parts directly under the arrow root.</summary>
    public int GetShooteScore() => TargetObject.SumOfChildren(arrowRoot);

    /// <summary>The aim for a point of the screen given in 0..1.</summary>
    public Vector3 GetShooteRotate(Vector3 touch01) => new(
        float.Lerp(shotterXRotateRange.X, shotterXRotateRange.Y, touch01.Y),
        -float.Lerp(shotterYRotateRange.X, shotterYRotateRange.Y, touch01.X),
        0);

    /// <summary>
    /// A piece that is null, has no EquipmentNode or names no next node falls back to gunNode, so a
    /// sight without a bow still gets a parent.
    /// </summary>
    Transform NextNode(Transform? piece) => piece?.GetComponentInChildren<EquipmentNode>()?.nextEquipment ?? gunNode;

    string TemplateOf(Enum_EquipType type)
    {
        // The last arm catches every other type, so a new slot would load the skin until it gets
        // its own arm.
        string? id = type switch
        {
            Enum_EquipType.Bow => playereEquipment?.Bow,
            Enum_EquipType.Arrow => playereEquipment?.Arrow,
            Enum_EquipType.GunSight => playereEquipment?.GunSight,
            Enum_EquipType.SightBead => playereEquipment?.SightBead,
            _ => playereEquipment?.Skin,
        };
        return GameDataSet.Instance.GetEquipmentItemData(id ?? "")?.template ?? "";
    }

    Transform Attach(Enum_EquipType type, Transform node)
    {
        var model = Resources.Instantiate(TemplateOf(type), node).Transform;
        (model.LocalPosition, model.LocalRotation, model.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        TovalinUtility.SetTargetLayer(model.Object, BowLayer);
        return model;
    }

    void ShowSightOnScreens()
    {
        // Both bows of a match find the same screens, so without this test the rival's pieces
        // would replace the local player's sight.
        if (!IsLocalPlayer)
            return;

        foreach (var screen in screens)
        {
            screen.SightBread = equipment.sightBead?.GetComponentInChildren<SpriteRenderer>(includeInactive: true)?.Sprite?.Name;
            screen.GunSight = equipment.gunSight?.GetComponentInChildren<EquipmentNode>()?.ui?.Name;
        }
    }

    void OnEquipmentChanged(ModifyResult result, Enum_EquipType type)
    {
        if (IsLocalPlayer && result == ModifyResult.Success)
            UpdateEquip(type);
    }

    /// <summary>The models that have been loaded.</summary>
    public sealed class Equipment
    {
        public Transform? bow;
        public Transform? arrow;
        public Transform? gunSight;
        public Transform? skin;
        public Transform? sightBead;
    }
}
