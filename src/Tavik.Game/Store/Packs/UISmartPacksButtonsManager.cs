/*
 * Rebuilds the side buttons from the offers on sale: CheckPacks switches all of them off, then
 * fills them from the front.
 */
namespace Tavik.Game;

/// <summary>Keeps a side button on the board for each pack on sale.</summary>
public sealed class UISmartPacksButtonsManager : SceneSingleton<UISmartPacksButtonsManager>
{
    public required UISmartPackButton[] _smartPackButtons;

    public void CheckPacks()
    {
        DisableAllButtons();
        var used = 0;
        foreach (var offer in PackOffers.OnSale)
        {
            // An offer without an icon does not use up its button; the next offer takes it.
            if (used < _smartPackButtons.Length && _smartPackButtons[used].SetButton(offer.pack_id))
                _smartPackButtons[used++].Node.Active = true;
        }
    }

    public void DisableAllButtons() => Array.ForEach(_smartPackButtons, button => button.Node.Active = false);
}
