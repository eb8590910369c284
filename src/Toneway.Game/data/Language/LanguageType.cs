namespace Toneway.Game.Data;

/// <summary>The languages of the localisation table, in the order of its columns.</summary>
public enum LanguageType
{
    SimpleChinese,
    TraditionalChinese,
    English,
    Japanese,
    Russian,
    Spain,
    German,
    French,
    Portugal,
    Korean,
}
