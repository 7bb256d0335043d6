/*
 * Names the text keys of the two headers in SpecialOffersUI.
 */
namespace Tarnwick.Game;

enum SpecialOffersLocalizationIDs
{
    Offer_BonusesHeader,
    Offer_ItemsHeader,
}
