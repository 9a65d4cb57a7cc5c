/*
 * Gives each table language its index among a row's texts.
 */
namespace Qorvel.Framework.Localization.Table;

public enum ELanguage
{
    ENG,
    FA,
}
