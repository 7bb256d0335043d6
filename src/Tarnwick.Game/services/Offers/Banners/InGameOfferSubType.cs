namespace Tarnwick.Game;

/// <summary>The names are also the localization keys of the banners' titles.</summary>
enum InGameOfferSubType
{
    Food_Thirst,
    Food_Hunger,
    Weapon_Arrow,
    Weapon_Bullets,
    Weapon_Pistol,
    Weapon_Bow,
    Weapon_Knife,
    Weapon_Repair,
    Tools_Tools_Axe,
    Tools_Tools_Pickaxe,
    Tools_Tools_Torch,
    Tools_Repair,
    Clothes_Hat,
    Clothes_Shirt,
    Clothes_Pants,
    Clothes_Shoes,
    Clothes_Repair,
    Clothes_Skin,
    Resources_Wooden,
    Resources_Stone,
}
