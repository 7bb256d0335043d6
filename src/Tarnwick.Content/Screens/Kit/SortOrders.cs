/*
 * Ranks canvases on one numeric scale, where a higher number lies further in front. Screen
 * builders pass these constants when they make a canvas, so changing one moves a whole screen
 * against its neighbours.
 */
namespace Tarnwick.Content;

/// <summary>Which canvas lies over which, from the back.</summary>
static class SortOrders
{
    /// <summary>
    /// The rifle's scope mask takes one less than this, 9, to lie under the controls, so keep that
    /// value free when renumbering.
    /// </summary>
    public const int Controls = 10;
    public const int Hud = 20;
    public const int Messages = 30;
    public const int Banner = 35;
    public const int MiniGame = 45;
    public const int Menu = 48;
    public const int Inventory = 50;

    /// <summary>Read over the inventory, whose refusals they tell, and behind every window after it.</summary>
    public const int Thoughts = 51;
    public const int Construction = 53;
    public const int Journal = 55;
    public const int Notes = 59;
    public const int Sleep = 60;
    public const int Shop = 70;
    public const int Skills = 75;
    public const int Tutorial = 80;
    public const int Pause = 90;
    public const int Rewards = 100;
    public const int Lesson = 105;
    public const int Offers = 110;
    public const int Rate = 120;
    public const int TimeSkip = 125;
    public const int GameOver = 130;

    public const int Confirmation = 140;
    public const int Tooltip = 150;
    public const int Cutscene = 160;
    public const int Curtain = 170;
    public const int Ads = 180;
    public const int Developer = 190;
}
