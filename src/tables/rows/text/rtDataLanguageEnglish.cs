/*
 * Makes rows for the English text table, with columns and coding inherited from rtDataLanguage.
 */
namespace kestavData.Engine;

public sealed class rtDataLanguageEnglish(rtDataEnum.TABLE table, int index) : rtDataLanguage(table, index)
{
    public static new rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataLanguageEnglish(table, index);
}
