/*
 * Lets the scripted player spend on the bag, the store's fragments and outfits. Each purchase
 * first checks that it is possible and in time, then visits the building and taps in its window.
 * The next outfit has first call on gems, so fragments wait while it costs gems.
 */
using static Brackenrow.Game.UITrigger;

namespace Brackenrow.Tests;

// Spending gems: on the businessman's bag, the store's fragments and outfits.
public sealed partial class ScriptedPlayer
{
    /// <summary>The end of the last opening that he went to.</summary>
    private DateTime storeSeen;

    /// <summary>
    /// The first outfit in table order that is unlocked but not yet owned, or null when there is
    /// none.
    /// </summary>
    private ClothConf? NextOutfit =>
        Array.Find(game.Tables.clothConfs, outfit => Data.GetClothUnlock(outfit.id) && !Data.GetClothIsHave(outfit.id));

    /// <summary>Keeps half a minute in hand for the walk.</summary>
    private static bool IsInTimeFor(DateTime end) => end - TimeUtil.Now() > TimeSpan.FromSeconds(30);

    /// <summary>Fragments are bought only with gems that no outfit is waiting for.</summary>
    private bool HasGemsToSpare => NextOutfit is not { tokenType: TokenType.Gem };

    private void BuyBag()
    {
        if (!UIMain.instance.btnBag.Active || !IsInTimeFor(Data.BagResiudeTime))
            return;

        Visit(BuildingType.Bag);
        PayForFragment(Window<BusinessUI>().buyBtn, "the bag");
    }

    private void ShopAtStore()
    {
        if (!IsInTimeFor(Data.LS_CloseDateTime) || Data.LS_CloseDateTime == storeSeen)
            return;

        // The closing time identifies an opening, and noting it before the visit means one visit
        // per opening, whatever he buys there.
        storeSeen = Data.LS_CloseDateTime;
        Visit(BuildingType.TimeStore);
        foreach (var slot in Window<UILimitStore>().items.Where(slot => slot.btn.Node.Active && slot.data!.Fragment() is not null))
        {
            if (slot is UILSItem_Cost)
                PayForFragment(slot.btn, "the store");
            else if (WantsVideo)
                Watch(slot.btn);
        }
    }

    private void PayForFragment(Button button, string seller)
    {
        if (!button.Interactable || !HasGemsToSpare)
            return;

        Tap(button);
        // News ends the diary's lull, so it comes only after the tap.
        Diary.News($"bought a fragment from {seller}");
    }

    private void BuyOutfit()
    {
        if (NextOutfit is not { } outfit || outfit.Cost > (outfit.tokenType == TokenType.Gem ? Data.GemValue : Data.CoinValue))
            return;

        Visit(BuildingType.Wardrobe);
        var list = Window<UIWardrobe>().scrollView;
        // Takes the loaders to stand in id order from 1, so outfit 3 is at index 2.
        var button = list.Node.GetAllInChildren<ClothLoader>()[outfit.id - 1].btBuy;
        Wait(1);
        // Scrolls until a hit at the button's middle lands on the button itself, not on something
        // covering it, for at most 30 notches.
        for (var notches = 0; notches < 30 && HitTest.Top(MiddleOf(button))?.Node.IsUnder(button.Node) != true; notches++)
        {
            game.Scroll(MiddleOf(list), -1);
            Wait(0.3f);
        }

        Tap(button);
        Diary.News($"bought outfit {outfit.id}");
    }

    private static Vector2 MiddleOf(Component widget) => widget.RectNode.LocalToScreen(widget.RectNode.Rect.Center);
}
