namespace Tavrenly.Game.Core;

/// <summary>The provinces in travelling order. The value is what the save stores.</summary>
public enum NameZone
{
    Province_I,
    Province_II,
    Province_III,
    Province_IV,
    Province_V,
    Province_VI,
    Province_VII,
    Province_VIII,
    Province_IX,
    Province_X,
    Province_XI,
    Province_XII,
    Province_XIII,
    Province_XIV,
    Province_XV,
    Province_XVI,
    Province_XVII,
    Province_XVIII,
    Province_XIX,
    Province_XX,
}
