/*
 * InitReadTables fills these fields in one pass, mostly through Table.Read, and a missing or
 * faulty table ends it with a StartupException. Until it has run, the collections are empty and
 * generalConf and weaponSizeConf are null, so it must come before any reader. The sorted, grouped
 * and filtered collections hold the same row objects as the plain arrays, so a change to a row
 * shows in all of them. An index comes from the row's place in the table alone, so rows must stay
 * in order and without gaps.
 */
namespace Brackenrow.Game;

/// <summary>The balance tables, read once at start-up. The row of level, code or id n is at index n - 1.</summary>
public sealed class ReadTablesManager
{
    public SkillConf[] skillConfs = [];

    /// <summary>The skill cards by id, highest first.</summary>
    public List<SkillConf> Skills = [];

    public List<PetBuffConf> PetBuffConfs = [];
    public BusinessmanConf[] businessmanConfs = [];
    public TreeDataConf[] treeDataConfs = [];
    public SpecialTreeConf[] specialTreeConfs = [];
    public ForestConf[] forestConfs = [];
    public FactoryConf[] factoryConfs = [];
    public WeaponConf[] weaponConfs = [];
    public ClothConf[] clothConfs = [];
    public WorkShopConf[] workShopConfs = [];
    public ProductConf[] productConfs = [];
    public CarConf[] carConfs = [];
    public ItemConf[] itemConfs = [];
    public List<ItemConf> itemList = [];
    public DropConf[] dropConfs = [];
    public List<ItemConf> SKillItems = [];
    public List<ItemConf> PetItems = [];
    public List<ItemConf> BusinessmanItems = [];

    /// <summary>The products by workshop id, then by stage.</summary>
    public Dictionary<int, Dictionary<int, ProductConf>> productConfDic = [];

    public SpecialConf[] specialConfs = [];
    public WeaponSizeConf weaponSizeConf = null!;
    public List<LSConf> lSConfs = [];

    public GeneralConf generalConf { get; set; } = null!;

    /// <summary>
    /// Counts the rows, so 40 rows make 40 the highest level; it is 0 before the tables are read.
    /// </summary>
    public int ForestMaxLevel => forestConfs.Length;

    public void InitReadTables()
    {
        // Only the first row is used.
        generalConf = Table.Read<GeneralConf>("General").FirstOrDefault() ?? throw new StartupException("The table \"General\" has no row.");
        skillConfs = [.. Table.Read<SkillConf>("skill")];
        // Sorted into a separate list, because skillConfs has to keep the table's order for lookup
        // by index.
        Skills = [.. skillConfs.OrderByDescending(skill => skill.ID)];
        PetBuffConfs = Table.Read<PetBuffConf>("petsLevel");
        businessmanConfs = [.. Table.Read<BusinessmanConf>("businessman")];
        treeDataConfs = [.. Table.Read<TreeDataConf>("tree")];
        specialTreeConfs = [.. Table.Read<SpecialTreeConf>("specialTree")];
        forestConfs = [.. Table.Read<ForestConf>("forest")];
        factoryConfs = [.. Table.Read<FactoryConf>("factory")];
        weaponConfs = [.. Table.Read<WeaponConf>("weapon")];
        clothConfs = [.. Table.Read<ClothConf>("clothes")];
        workShopConfs = [.. Table.Read<WorkShopConf>("workShop")];
        ReadProducts();
        weaponSizeConf = Assets.Find<WeaponSizeConf>(WeaponSizeConf.AssetPath)
            ?? throw new StartupException($"The settings \"{WeaponSizeConf.AssetPath}\" are missing.");
        carConfs = [.. Table.Read<CarConf>("car")];
        ReadItems();
        dropConfs = [.. Table.Read<DropConf>("drop")];
        specialConfs = [.. Table.Read<SpecialConf>("Special")];
        lSConfs = Table.Read<LSConf>("shop");
    }

    private void ReadProducts()
    {
        productConfs = [.. Table.Read<ProductConf>("product")];
        productConfDic = [];
        foreach (var product in productConfs)
        {
            // Adds the inner dictionary only for a workshop's first row, so its rows need not
            // stand together. If two rows share workshop and stage, the later one wins here, while
            // productConfs keeps both.
            productConfDic.TryAdd(product.workShopId, []);
            productConfDic[product.workShopId][product.stage] = product;
        }
    }

    private void ReadItems()
    {
        itemList = Table.Read<ItemConf>("Item");
        itemConfs = [.. itemList];
        // FindAll keeps the table's order, and an item of another type is found only in itemList
        // and itemConfs.
        SKillItems = itemList.FindAll(item => item.itemtype == ItemType.skill);
        PetItems = itemList.FindAll(item => item.itemtype == ItemType.pet);
        BusinessmanItems = itemList.FindAll(item => item.itemtype == ItemType.businessman);
    }
}
