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
            var pager = game.Find("EquipmentMenu/Pager").Require<HorizontalScrollSnap>();
            while (pager.CurrentPage != page)
                game.Tap(pager.CurrentPage < page ? "EquipmentMenu/Icon_Right" : "EquipmentMenu/Icon_Left");
            game.Wait(0.6f);
        }

        /// <summary>On the shop tab: scrolls to a box or a piece, and clicks it.</summary>
        public void PickOffer(string id)
        {
            game.ScrollTo("ShopMenu/Scroll", $"ShopMenu/{id}");
            game.Tap($"ShopMenu/{id}");
        }

        /// <summary>Says yes in the confirm box.</summary>
        public void Agree() => game.Tap($"{ScreenPanelsContainer.SelectedMessageBox}/Yes");
    }
}
