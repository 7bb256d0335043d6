namespace Tarnwick.Game;

sealed class AdsData : FlatRecord<AdsData>
{
    public bool IsAdsEnabled = true;
    public bool IsCheckInternetEnabled;
    public bool IsAdsDisabledOnTutorial = true;
    public int AdsDisabledMinutesLeft = 0;
    public bool IsExtraWeightBonusEnabled;

    /// <summary>Game hours.</summary>
    public int ExtraWeightBonusTimeLeft;

    /// <summary>Kilograms.</summary>
    public int ExtraWeightBonusSize;
    public float AdsTimerKoefficient = 1;

    /// <summary>Coin videos watched in the shop since the game was started.</summary>
    public int RVMoneyCounter;
}
