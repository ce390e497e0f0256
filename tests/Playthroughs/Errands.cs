namespace Alderwake.Playthroughs;

/// <summary>The ways into the windows, which playthroughs of all features take.</summary>
static class Errands
{
    extension(TestGame game)
    {
        /// <summary>Walks up to somebody and taps one of their buttons.</summary>
        public void Visit(string npc, string button)
        {
            game.WalkTo(npc);
            game.Tap(button);
        }

        public void OpenJournal(string page)
        {
            game.Tap("taskMenu");
            game.Tap(page);
        }

        public void OpenFromMenu(string feature)
        {
            game.Tap("entranceBtn");
            game.Tap(feature);
        }

        /// <summary>Taps goods in the bag's half of a window, whose other half may show the same name.</summary>
        public void TapCarried(string key)
        {
            var bag = game.Find<UIMultiScroller>("packageMultiScroller");
            game.TapAt(
                bag.Cells.OfType<PackageItem>().First(cell => cell.Item.goodsID == key).Rectangle.WindowRect.Centre
            );
            game.Wait(0.2f);
        }
    }
}
