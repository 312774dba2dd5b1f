namespace Brackenrow.Game;

/// <summary>The store that comes for a while with four things to sell, and leaves again. It owns the offer and the machine of its phases.</summary>
public sealed class LimitStoreCtr
{
    public const int SlotCount = 4;

    // In minutes: the length of an opening, and the shortest and the longest break.
    public static float openDur = 10, minMinu = 10, maxMinu = 20;

    /// <summary>The current offer, which the window's slots share.</summary>
    public LSItemData[]? datas;

    private GameApplication app = null!;

    /// <summary>Null for the first half second of a launch.</summary>
    public FSMSystem<FSMTransition_LS, FSMStateID_LS>? fsmSystem { get; private set; }

    /// <summary>When the break ends. It is not saved.</summary>
    public DateTime OpenDateTime { get; set; }

    public DateTime CloseDateTime { get => playerData.LS_CloseDateTime; set => playerData.LS_CloseDateTime = value; }

    private PlayerData playerData => app.playerData;

    public void Init(GameApplication app)
    {
        this.app = app;
        CountLaunch();
        var general = app.ReadTablesManager.generalConf;
        (openDur, minMinu, maxMinu) = (general.timeShopOpenDur, general.timeShopCloseDurMin, general.timeShopCloseDurMax);

        // The first phase announces itself, so the scene has to be listening.
        app.DelayFCall(5, () => Tween.After(0.5f, InitFSM));
    }

    public void SaveDatasSav() => playerData.LS_DataSav = datas is null or [] ? "" : OfferText.Write(datas);

    public void ClearDatas()
    {
        datas = null;
        SaveDatasSav();
    }

    /// <summary>The fragments that are on sale.</summary>
    public List<int> GetDropIds() =>
        [.. (datas ?? []).Where(slot => slot.conf?.type == LSConf.LSItemType.Chip && slot.IsForSale()).Select(slot => slot.conf!.itemID)];

    private void CountLaunch()
    {
        var today = TimeUtil.Now().Date;
        playerData.LS_ToDayTimes = playerData.LS_ToDay.Date == today ? playerData.LS_ToDayTimes + 1 : 1;
        playerData.LS_ToDay = today;
    }

    // The state that is added first starts at once.
    private void InitFSM()
    {
        fsmSystem = new FSMSystem<FSMTransition_LS, FSMStateID_LS>();
        FSMBaseState_LS closed = new FSMState_02_Close(this), open = new FSMState_03_Open(this);
        if (!playerData.isLSUnlock)
        {
            AddStates(new FSMState_01_Lock(this), closed, open);
        }
        else if (TimeUtil.Now() > CloseDateTime)
        {
            RefreshOpenDateTimeByDayTimes();
            AddStates(closed, open);
        }
        else
        {
            datas = OfferText.Read(playerData.LS_DataSav);
            AddStates(open, closed);
        }

        app.OnUpdate += fsmSystem.UpdateSystem;
    }

    // The break after a launch is a short one, however many launches the day has seen.
    private void RefreshOpenDateTimeByDayTimes() => OpenDateTime = TimeUtil.Now().AddMinutes(Rng.Shared.Range(1, 4));

    private void AddStates(params FSMBaseState_LS[] states) => Array.ForEach(states, fsmSystem!.AddFSMSate);

    public enum CostType { None, Gold, Gem, Ad }

    /// <summary>One slot of an offer. Its public fields are the saved form.</summary>
    public sealed class LSItemData
    {
        public LSConf? conf;
        public HugeNum itemNum = HugeNum.one;

        /// <summary>Always gems: how a slot is paid for is up to its widget.</summary>
        public CostType costType = CostType.Gem;

        /// <summary>Not bought yet.</summary>
        public bool isEnough = true;

        /// <summary>The item on offer, if the slot holds a fragment.</summary>
        public ItemConf? Fragment() =>
            conf?.type == LSConf.LSItemType.Chip ? GameApplication.App.ReadTablesManager.itemConfs[conf.itemID - 1] : null;

        /// <summary>A fragment that the player has meanwhile collected in full counts as sold, as buying it would give nothing.</summary>
        public bool IsForSale() =>
            isEnough && conf is not null && (Fragment() is not { } item || GameApplication.App.playerData.GetItemNum(item.id) < item.dropNum);
    }
}
