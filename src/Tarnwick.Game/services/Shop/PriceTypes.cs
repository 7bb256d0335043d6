/*
 * Tells Shop whether a good costs coins or a rewarded video.
 */
namespace Tarnwick.Game;

enum PriceTypes
{
    GameCurrency = 0,
    Ads = 2,
}
