namespace Kelo;

/// <summary>A screen that has the player's coins and the settings button in its top right corner.</summary>
public interface IPurse
{
    Image CoinImg { get; set; }
    Text CoinCntText { get; set; }
    Button AdObtainCoinBtn { get; set; }
    Button SettingBtn { get; set; }
}
