namespace Vorlane.Tovalin.Tools;

/// <summary>The ways to the things that a player can own.</summary>
public static class GearDriving
{
    extension(Driver game)
    {
        /// <summary>On the gear tab: goes to the piece's type, and turns the pages to it.</summary>
        public void ShowPiece(string id)
        {
            var type =
                GameDataSet.Instance.GetEquipmentItemData(id)?.type ?? throw new ArgumentException($"There is no piece {id}.");
            game.Tap($"EquipmentMenu/Types/{type}");
            int page = GameDataSet.Instance.GetEquipmentItemDatas(type)?.FindIndex(row => row.id == id) ?? 0;
            game.TurnPages("EquipmentMenu", page);
        }

        /// <summary>On the shop tab: scrolls to a box or a piece, and clicks it.</summary>
        public void PickOffer(string id)
        {
            game.ScrollTo("ShopMenu/Scroll", $"ShopMenu/{id}");
            game.Tap($"ShopMenu/{id}");
        }
    }
}
