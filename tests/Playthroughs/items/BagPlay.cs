/*
 * Drives the bag page as a player would and holds what it draws against the game's Role. The
 * members extend TestGame, so a test opens the bag, taps an item and its button, and then asks
 * whether the page still tells the truth. Lists are sorted on both sides before they are compared,
 * so the order of the cells on the page goes unchecked.
 */
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Items;

/// <summary>What the item playthroughs keep doing and checking.</summary>
static class BagPlay
{
    extension(TestGame game)
    {
        // Worn pieces come first, so of two items with one key the worn one is returned. It throws
        // when the role has none.
        public Item Owned(string key) => game.Role.Bag.Worn.Concat(game.Role.Bag.Items).First(item => item.Key == key);

        /// <summary>The items that a list shows, each as its id and count.</summary>
        public IEnumerable<(string?, int)> Slots(string list = "PackageView.multiScroller") =>
            game.Find<UIMultiScroller>(list)
                .Cells.OfType<PackageItem>()
                .Where(cell => !cell.Item.IsFree)
                .Select(cell => (cell.Item.goodsIDIdx, cell.Item.goodsNum))
                .Order();

        public void OpenBag()
        {
            game.Tap("PlayerHeadView.iconButton");
            // The potion stands for the filled list, so an arranged role must keep at least one.
            game.WaitFor("Life Potion");
        }

        /// <summary>Taps an item and then one of the buttons under its details.</summary>
        public void Do(string button, string item)
        {
            game.Tap(item);
            game.Tap(button);
        }

        public void LookWithoutTips(string name)
        {
            // Floating tips are waited out, or they would be in the picture.
            game.WaitUntil(() => Stage.FindComponents<FloatingText>().Count == 0);
            game.Look(name);
        }

        public void AssertListIsTheBag(string list) =>
            Assert.Equal(
                game.Role.Bag.Items.Select(item => ((string?)$"{item.Id}", item.Count)).Order(),
                game.Slots(list)
            );

        // The list must show all pages: under a filter it lacks items that the bag still holds,
        // and the first check fails.
        public void AssertPageIsTrue()
        {
            var role = game.Role;
            game.AssertListIsTheBag("PackageView.multiScroller");
            Assert.Equal($"{role.Bag.Items.Count}/{role.Bag.Slots}", game.Text("hangSaleCount"));
            Assert.Equal(
                role.Bag.Worn.Select(item => $"{item.Id}").Order(),
                Stage.FindComponents<EquipedItem>().Select(slot => slot.eInfo.equipID).OfType<string>().Order()
            );
            Assert.Equal($"{role.Strength.Attack}", game.Text("RoleHasEquiped.attackText"));
            Assert.Equal($"{role.Strength.Defence}", game.Text("RoleHasEquiped.defenseText"));
            game.AssertPurseIsTrue();
        }

        public void AssertPurseIsTrue() => Assert.Equal($"{game.Role.Gold}", game.Text("goldAmount"));
    }
}
