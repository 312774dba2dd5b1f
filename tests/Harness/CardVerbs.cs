namespace Brackenrow.Tests;

/// <summary>Handing fragments to the player of a played game.</summary>
public static class CardVerbs
{
    extension(PlayedGame game)
    {
        /// <summary>Grants what is lacking of the card at an index, or of one of its fragments, numbered from 1.</summary>
        public void GiveCard(CardLadder ladder, int index, int? onlyFragment = null)
        {
            foreach (var fragment in ladder.Collection.FragmentsOf(ladder.Cards[index]))
            {
                while (fragment.itemNum == (onlyFragment ?? fragment.itemNum) && ladder.Collection.Lacks(fragment))
                    game.App.dropCtr.GetDropItem(fragment, "test");
            }
        }
    }
}
