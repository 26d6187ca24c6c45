namespace Quellmark.Game.Data;

public sealed partial class HeroData
{
    public const string WeaponAtlas = "WeaponAtlas";

    private const string Arms = "UnitRoot/Root/BodySet/P_Body/ArmSet/";
    private const string RightWeapon = Arms + "ArmR/P_RArm/P_Weapon/R_Weapon";
    private const string LeftWeapon = Arms + "ArmL/P_LArm/P_Weapon/L_Weapon";
    private const string LeftShield = Arms + "ArmL/P_LArm/P_Shield/L_Shield";

    private const int TwoHanded = 2;
    private const int TwoWeapons = 3;
    private const int ShieldBearer = 4;

    /// <summary>Puts a row's own weapons into a model's hands.</summary>
    public static void InitHeroShow(HeroConfig? hconfig, Node? model)
    {
        if (hconfig is not null)
            changeshow(model, hconfig.Profession, hconfig.W1_str, hconfig.W2_str);
    }

    /// <summary>Puts <paramref name="leftw"/> into the right hand, and the other into the left if it holds anything.</summary>
    public static void changeshow(Node? model, int profession, string? leftw, string? rightw)
    {
        Hold(model?.Find(RightWeapon), leftw);
        if (profession is TwoWeapons or ShieldBearer)
            Hold(model?.Find(profession == ShieldBearer ? LeftShield : LeftWeapon), rightw);
    }

    public static AtlasFrame? LoadSprite(string name) => Atlas.Named(WeaponAtlas)?.Find(name);

    /// <summary>Puts what the hero wears into a model's hands, and its row's weapons where it wears nothing.</summary>
    public void InitHeroShow(Node? model)
    {
        if (model is null || heroConfig is not { } row)
            return;

        var first = WornSprite(0) ?? row.W1_str;
        var second = (row.Profession == TwoHanded ? null : WornSprite(1)) ?? row.W2_str;
        changeshow(model, row.Profession, first, second);
    }

    private static void Hold(Node? hand, string? name)
    {
        if (hand?.Get<Sprite>() is not { } sprite)
            return;

        sprite.Atlas = WeaponAtlas;
        sprite.Frame = string.IsNullOrEmpty(name) ? "" : LoadSprite(name)?.Name ?? "";
    }

    private string? WornSprite(int slot)
    {
        if (EquipUID[slot] <= 0)
            return null;

        var item = GetItemData(EquipUID[slot]);
        if (item is null)
            Log.Error($"ItemData==null EquipUID[{slot}]");
        return item?.Config is { } row ? row.Changeres ?? "" : null;
    }
}
