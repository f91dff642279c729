/*
 * Makes rows for the Korean text table, with columns and coding inherited from rtDataLanguage.
 */
namespace kestavData.Engine;

public sealed class rtDataLanguageKorean(rtDataEnum.TABLE table, int index) : rtDataLanguage(table, index)
{
    public static new rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataLanguageKorean(table, index);
}
