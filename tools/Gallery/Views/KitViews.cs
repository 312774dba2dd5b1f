/*
 * Builds sample windows and HUD pieces from Kit calls and shows them in the running game, without
 * the progress that the real windows depend on. Each window or HUD view composes a tree of nodes,
 * fills in the parts handed back through out parameters, and passes the tree to Show, directly or
 * through ShowInsteadOfHud. Show hangs it under the game's Windows node and lets the game run on.
 * Wording goes through Term, which registers both languages and returns a key. The icon sheet asks
 * for its shot itself; the other views end with their pieces on screen.
 */
namespace Brackenrow.Gallery;

/// <summary>The kit's pieces with made-up contents, over the map.</summary>
internal static class KitViews
{
    [View("kit-window")]
    private static void Window(Studio studio)
    {
        var window = Kit.Window(Term("Upgrade Axe", "升级斧头"), close: out _,
            Kit.Showcase(Kit.Portrait(Icons.Axe), out var level),
            Kit.Heading(Term("Steel Axe", "精钢斧")),
            Kit.Caption(Term("A sharper axe fells trees faster!", "升级斧头，砍树更快！")),
            Compare(Icons.Axe, Term("Power", "力量"), "24", "31"),
            Compare(Icons.Speed, Term("Speed", "速度"), "1.2/s", "1.4/s"),
            Compare(Icons.Wood, Term("Capacity", "容量"), "40", "50"),
            Kit.Spacer(4),
            Kit.PriceButton(Icons.Coin, out _, out _).Showing("4.8k"));
        // The portrait hands out its level label while the window's arguments are being evaluated,
        // so the label is filled once the window exists.
        level.RectNode.Showing("LV.7");
        ShowInsteadOfHud(studio, window.Modal(), Counters());
    }

    [View("kit-hud")]
    private static void Hud(Studio studio)
    {
        // A bar's caption is free text and its fill a separate fraction, so the two are kept in
        // step by hand: 680 / 1000 goes with 0.68, and 32 / 50 with 0.64.
        var experience = Kit.Bar(out var fill, Tone.Blue, width: 390).Showing("680 / 1000");
        var task = Kit.Bar(out var done, width: 320, height: 44).Showing("32 / 50");
        (fill.FillAmount, done.FillAmount) = (0.68f, 0.64f);
        // Positions are offsets from the named anchor, with negative y running down from the top.
        // A held piece is anchored to its holder instead, so the knob sits 44 right of and 34
        // above the centre of the ring, and moving the ring moves both.
        ShowInsteadOfHud(studio,
            Counters(),
            experience.Against(Anchor.TopLeft, 96, -168).Holding(Kit.StarBadge(out _).Showing("12").At(Anchor.Left, -12, 4)),
            Kit.RoundButton(Icons.Gear, out _, size: 104).At(Anchor.TopRight, -88, -194),
            Shortcut(Icons.Album, Tone.Blue, Term("Cards", "卡牌")).Holding(Kit.Badge(out _).Showing("3")).At(Anchor.TopLeft, 88, -360),
            Shortcut(Icons.Gift, Tone.Purple, Term("Gifts", "礼物")).Holding(Kit.Dot()).At(Anchor.TopLeft, 88, -540),
            Shortcut(Icons.Bag, Tone.Gold, Term("Bag", "钱袋")).At(Anchor.TopRight, -88, -360),
            Shortcut(Icons.Map, Tone.Green, Term("Map", "地图")).At(Anchor.TopRight, -88, -540),
            Kit.Bubble(Kit.Icon(Icons.ArrowUp, 60)).At(Anchor.Center, 200, 560),
            Kit.Bubble(Kit.Text(Term("Let me out!", "放我出去！"), TextStyle.Body).Snug()).At(Anchor.Center, -150, 330),
            Kit.Reward(Icons.Wood, out _, size: 60).Showing("+24").At(Anchor.Center, 190, 80),
            Kit.Picture("Ring", Skins.JoystickRing).At(Anchor.Bottom, y: 400)
                .Holding(Kit.Picture("Knob", Skins.JoystickKnob).At(Anchor.Center, 44, 34)),
            Kit.Card(Kit.Icon(Icons.Tree, 96), Kit.Column(4, Kit.Text(Term("Chop 50 pines", "砍伐 50 棵松树"), TextStyle.Body, 320), task))
                .Against(Anchor.BottomLeft, 32, 32),
            Kit.TileButton(Icons.Axe, out _, out _).Saying(Term("Upgrade", "升级")).Against(Anchor.BottomRight, -32, 32)
                .Holding(Kit.Icon(Icons.ArrowUp, 64).At(Anchor.TopRight, -16, -12)));
    }

    [View("kit-controls")]
    private static void Controls(Studio studio)
    {
        // One group is shared by the three tabs; a tab made with another group would not take part
        // in their choice.
        var tabs = new ToggleGroup();
        // Parts that need contents come back as out variables and are filled below. The language
        // options must keep the order of Localisation.Languages, because the selected value is
        // CurrentIndex, a position in that list.
        var window = Kit.Window(Term("Settings", "设置"), close: out _,
            Kit.Line(
                Kit.Tab(tabs, out var first, out _).Saying(Term("Skill", "技能")),
                Kit.Tab(tabs, out _, out _).Saying(Term("Pet", "宠物")).Holding(Kit.Dot()),
                Kit.Tab(tabs, out _, out _).Saying(Term("Trader", "商人"))),
            Kit.Strip(Kit.Icon(Icons.SoundOn), Kit.Name(Term("Sound", "声音")), Kit.Switch(out var sound)),
            Kit.Strip(Kit.Icon(Icons.VibrationOff), Kit.Name(Term("Vibration", "震动")), Kit.Switch(out _)),
            Kit.Strip(Kit.Icon(Icons.Language), Kit.Name(Term("Language", "语言")), Kit.DropDown(out var language)),
            Kit.Strip(Kit.Icon(Icons.Range), Kit.Name(Term("Range", "范围")), Kit.Slider(out var range)),
            Kit.Input(out _, out _).Saying(Term("Type here", "在此输入")),
            Kit.ScrollingText(out var text, height: 250),
            Kit.ScrollingGrid(out var cells, columns: 4, cellHeight: 172, height: 300));
        (first.IsOn, sound.IsOn, range.Value) = (true, true, 0.6f);
        (language.Options, language.Value) = ([.. Localisation.Languages.Select(each => each.Name)], Localisation.CurrentIndex);
        // Text takes finished wording, while Saying takes a key, so the sentence is looked up in
        // the current language before it is repeated twelve times.
        text.Text = string.Concat(Enumerable.Repeat(Localisation.Find(Term("Fell trees, saw logs and sell them. ", "砍树，锯木，然后卖掉。")), 12));
        Tone[] tones = [Tone.Blue, Tone.Green, Tone.Gold, Tone.Purple, Tone.Red, Tone.Grey];
        Sprite[] icons = [Icons.Robot, Icons.Paw, Icons.Chest, Icons.Shirt, Icons.Power, Icons.Lock];
        // Zip pairs icons with tones by position and stops at the shorter list, so an icon added
        // without a tone would be left out. Six portraits in four columns make two rows, at least
        // 344 high at 172 a cell, which is more than the grid's 300 and gives it something to
        // scroll.
        cells.Holding([.. icons.Zip(tones, (icon, tone) => Kit.Portrait(icon, tone, 168))]);
        Show(studio, window.Modal());
    }

    [View("kit-buttons")]
    private static void Buttons(Studio studio)
    {
        // Width of each piece that shares a row with another: two of them take 744 before any gap.
        const float half = 372;
        // Asks for no close button, unlike the other sample windows, and has a long title to try
        // the header's fit. The second price button is given a long amount and is made not
        // interactable below, so both states of the button stand side by side.
        var window = Kit.Window(Term("A Rather Long Window Title", "一个相当长的窗口标题文字"),
            Kit.Showcase(Kit.ModelPortrait(out var stand, modelHeight: 1, Tone.Gold)),
            Kit.Reward(Icons.Gem, out _).Showing("+150"),
            Kit.Compare(Icons.Log, out var now, out var next),
            Kit.Stat(Icons.Clock, Term("Time away", "离线时间"), out var time),
            Kit.Row(Kit.Button(out _, Term("Equip", "装备"), Tone.Purple, half), Kit.Button(out _, Term("Give up", "放弃"), Tone.Red, half)),
            Kit.Row(Kit.VideoButton(out _, Term("Double", "双倍"), half, 140), Kit.MaxMarker(out _, half).Saying(LocTermKeys.D_MaxLevel)),
            Kit.Row(
                Kit.PriceButton(Icons.Gem, out _, out var price, out _, width: half).Saying(Term("Unlock", "解锁")),
                Kit.PriceButton(Icons.Coin, out var dear, out var tooMuch, out _, width: half).Saying(Term("Upgrade", "升级"))));
        (now.Text, next.Text, time.Text, price.Text, tooMuch.Text, dear.Interactable) = ("12.5k/s", "18.2k/s", "02:15:00", "120", "999.9aa", false);
        var tree = TreeSpecies.All[0].Whole;
        // Scaling by the inverse of the mesh's height makes the tree 1 unit tall, which is the
        // modelHeight asked of the portrait: a mesh 4 units high gets a scale of 0.25.
        stand.AddModel("Tree", tree).LocalScale = new Vector3(1 / tree.Bounds.Size.Y);
        Show(studio, window.Modal());
    }

    /// <summary>
    /// OfType drops nulls, so paths for which Find gives no sprite are left out of the sheet.
    /// </summary>
    [View("kit-icons", EmptyStage = true)]
    private static void AllIcons(Studio studio) => studio.ShootSprites(Assets.Paths.Select(Assets.Find<Sprite>).OfType<Sprite>());

    /// <summary>
    /// Builds a new row at each call, so the views that use it do not share nodes. The amounts are
    /// finished text, not keys.
    /// </summary>
    private static RectNode Counters() => Kit.Row(28,
        Kit.Counter(Icons.Coin, out _).Showing("12.3k"),
        Kit.Counter(Icons.Gem, out _).Showing("148"),
        Kit.Counter(Icons.Wood, out _).Showing("2,460")).Against(Anchor.Top, y: -30);

    /// <summary>
    /// The term must be a registered key, such as Term returns. The button itself is discarded, so
    /// nothing here responds to a press.
    /// </summary>
    private static RectNode Shortcut(Sprite icon, Tone tone, string term) =>
        Kit.RoundButton(icon, out _, tone).Holding(Kit.Footnote(out _).Saying(term));

    /// <summary>
    /// Fills both out labels at once and returns the row, so that a comparison can be written
    /// inline among a window's arguments.
    /// </summary>
    private static RectNode Compare(Sprite icon, string term, string before, string after)
    {
        var row = Kit.Compare(icon, term, out var now, out var next);
        (now.Text, next.Text) = (before, after);
        return row;
    }

    /// <summary>For samples that bring counters of their own: the game's would stand under them.</summary>
    private static void ShowInsteadOfHud(Studio studio, params Node[] pieces)
    {
        // Nothing here turns these parts on again, so they stay hidden for what remains of the
        // view.
        UIMain.instance.switchUI.ForEach(part => part.Active = false);
        Show(studio, pieces);
    }

    // Among the game's windows, so that the HUD makes way for them as it does for those.
    private static void Show(Studio studio, params Node[] pieces)
    {
        ((RectNode)Stage.FindNode("Windows")!).Holding(pieces);
        // Gives the pieces time to arrive and the HUD time to make way before a picture is taken.
        studio.RunFor(0.5f);
    }

    /// <summary>
    /// Registers a sample wording under a key made from its English text and returns the key:
    /// "Upgrade" becomes "Sample Upgrade". The prefix keeps samples apart from a game term of the
    /// same wording. Using the same English twice gives the same key, so both uses must carry the
    /// same Chinese, as the two uses of "Upgrade" do.
    /// </summary>
    private static string Term(string english, string chinese)
    {
        var term = $"Sample {english}";
        Localisation.Add(term, Locale.English, english);
        Localisation.Add(term, Locale.Chinese, chinese);
        return term;
    }
}
