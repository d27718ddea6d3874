/*
 * Names the legal pages, whose numeric values index the rows of PopupLegal.Pages, so both must
 * keep the same order.
 */
namespace Zor.Game.Menus.Legal;

public enum LegalPage { PRIVACY_POLICY, TERMS_OF_USE, EULA, CHILD_SAFETY }
