namespace Vorlane.Tovalin;

/// <summary>Asks the player whether to pay a price, and tells one who agrees but cannot pay.</summary>
/// <param name="Question">A text with the price as {0}, the currency as {1} and the item as {2}.</param>
/// <param name="Agreement">The text of the yes button.</param>
/// <param name="Shortage">The toast for a player who has too little.</param>
sealed record PriceQuestion(int Question, int Agreement, int Shortage, CurrencyType Currency)
{
    public void Ask(int price, string itemName, Action pay)
    {
        string currency = Currency == CurrencyType.Gold ? GlobalStaticVariable.Gold : GlobalStaticVariable.Diamond;
        string highlighted =
            string.Format(GlobalStaticVariable.YellowFormat, price.ToString("N0", Localization.Instance.CurrentCulture));
        SelectedMessageModel.Instance?.Show(
            Localization.Format(Question, highlighted, Localization.Text(currency), Localization.Text(itemName)),
            Localization.Text(Agreement), Localization.Text(TranslationID.No), isShowPurchase: false, (answer, _) =>
            {
                if (answer != MessageBoxResult.Yes)
                    return;
                if (PlayerCharacter.Instance.CanAfford(Currency, price))
                    pay();
                else
                    ToastViewModel.Show(Shortage);
            });
    }
}
