/*
 * Routes each coin event to the bucket of the progress record for its source, and spending events
 * to TryToDecreaseMoney. The handlers only forward the count; the record checks it, updates the
 * total and announces it. SetEvents and ClearEvents must be called in pairs, because the events
 * are static and hold on to this object until it unsubscribes.
 */
namespace Tarnwick.Game;

// Coins reach the progress record only through these events. The record is replaced at every load, so the
// handlers look it up each time.
sealed partial class SaveSystem
{
    public int GetMoney() => Progress.Money;

    public void ClearMoney() => Progress.ClearMoney();

    /// <summary>
    /// A second call without ClearEvents between them would subscribe each handler twice, and one
    /// reward would then be paid twice.
    /// </summary>
    public void SetEvents()
    {
        // Not about coins: it lets an arrival through an exit be saved once the game starts.
        GameController.OnStartGame += SaveArrival;
        InventoryDragHandler.OnGettingMoney += AddContainerMoney;
        Vision.OnGettingMoney += AddContainerMoney;
        ContextMenuView.OnGettingMoney += AddContainerMoney;
        InventoryManager.OnGettingMoney += AddContainerMoney;
        ContainerItemsView.OnGettingRVMoney += AddRVMoney;
        Shop.OnAddRVMoney += AddRVMoney;
        Shop.OnAddInAppMoney += AddInAppMoney;
        Shop.OnRemoveMoney += SpendMoney;
        GameOverUI.OnRemoveMoney += SpendMoney;
        ContextMenuView.OnRemoveMoney += SpendMoney;
        SpecialOffers.OnAddInAppMoney += AddInAppMoney;
        FirstOffer.OnAddInAppMoney += AddInAppMoney;
        TaskRewardWindow.AddTaskRewardMoney += AddTaskMoney;
        TaskRewardWindow.AddTaskRewardRVMoney += AddTaskMoney;
        LevelUpWindow.AddPlayerLevelRewardWindow += AddLevelUpMoney;
    }

    /// <summary>
    /// Mirrors SetEvents line by line, so a subscription added there needs its removal here.
    /// Delegates compare by target and method, so naming the same handler again is enough to remove
    /// it.
    /// </summary>
    public void ClearEvents()
    {
        GameController.OnStartGame -= SaveArrival;
        InventoryDragHandler.OnGettingMoney -= AddContainerMoney;
        Vision.OnGettingMoney -= AddContainerMoney;
        ContextMenuView.OnGettingMoney -= AddContainerMoney;
        InventoryManager.OnGettingMoney -= AddContainerMoney;
        ContainerItemsView.OnGettingRVMoney -= AddRVMoney;
        Shop.OnAddRVMoney -= AddRVMoney;
        Shop.OnAddInAppMoney -= AddInAppMoney;
        Shop.OnRemoveMoney -= SpendMoney;
        GameOverUI.OnRemoveMoney -= SpendMoney;
        ContextMenuView.OnRemoveMoney -= SpendMoney;
        SpecialOffers.OnAddInAppMoney -= AddInAppMoney;
        FirstOffer.OnAddInAppMoney -= AddInAppMoney;
        TaskRewardWindow.AddTaskRewardMoney -= AddTaskMoney;
        TaskRewardWindow.AddTaskRewardRVMoney -= AddTaskMoney;
        LevelUpWindow.AddPlayerLevelRewardWindow -= AddLevelUpMoney;
    }

    void AddContainerMoney(int count) => Progress.TryToAddContainerMoney(count);

    void AddRVMoney(int count) => Progress.TryToAddRVMoney(count);

    void AddInAppMoney(int count) => Progress.TryToAddInAppMoney(count);

    void AddTaskMoney(int count) => Progress.TryToAddTaskMoney(count);

    void AddLevelUpMoney(int count) => Progress.TryToAddLevelUpMoney(count);

    void SpendMoney(int count) => Progress.TryToDecreaseMoney(count);
}
