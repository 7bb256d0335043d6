/*
 * Pairs a tab with its goods, in card order.
 */
namespace Tarnwick.Game;

sealed record GoodsList(GoodsCategories Category, IReadOnlyList<GoodDataObject> Goods);
