using Cafe.Content;

namespace Cafe.Tools;

public static class MenuViews
{
    [Shot("menu-goods")]
    public static void Goods(Shot shot) => shot.Studio.Sheet(
        CafeMenu.Config.AllItems.Distinct().OfType<GoodsData>().Where(goods => goods.Model != null).Select(goods => (goods.Id, goods.Model!.Build())));
}
