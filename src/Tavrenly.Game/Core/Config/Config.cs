namespace Tavrenly.Game.Core;

/// <summary>The identity of this build.</summary>
public static class Config
{
    public const int versionCode = 20200520;
    public const string versionName = "Version:" + settingVersionName;
    public const int settingVersionCode = versionCode;
    public const string settingVersionName = "1.0.1";
    public const string settingProductName = "Tavrenly Match 3 RPG";
    public const string settingKeyStore = "Tavrenly Match 3 RPG";
    public const string settingAliasName = "TavrenlyMatch3RPG";
    public const string settingLogo = "GAME_ICON";
    public const string package_name = "com.orvanta.tavrenly";
}
