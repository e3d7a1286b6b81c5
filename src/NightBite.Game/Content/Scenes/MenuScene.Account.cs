/*
 * Builds the menu's account button and the panel it opens, which holds three forms on one card:
 * sign in, register and signed in. Each form is a node filling the card, and its fields, buttons
 * and messages are handed to one LoginView, whose handlers answer the clicks. A
 * CloudProfileController on the same panel borrows the sign-in form and its message line from that
 * view, so the forms have to be built before it is wired. Registration, the signed-in form, the
 * loading overlay and finally the whole panel are switched off once built, which leaves sign-in as
 * the form showing when the panel is first activated.
 */
using NightBite.Engine;
using NightBite.Game.Content.Icons;
using NightBite.Game.I18n;
using NightBite.Game.Menu;
using NightBite.Game.Online;

namespace NightBite.Game.Content.Scenes;

public static partial class MenuScene
{
    // The account button under the left column's pills, and the account panel it opens over the whole menu.
    private static void BuildAccount(GameObject root, UIStart controller)
    {
        // The pill hangs under startUI, so that screen must already be assigned to the controller
        // when this method runs.
        PillButton(controller.startUI!, "Account", -352f, UiIcons.Star, "menu.account", controller.disPlayLoginPanel);

        RectTransform panel = UiKit.Node(root, "LoginPanel", UiPlace.Fill);
        UiKit.Panel(panel.GameObject, "Veil", UiPlace.Fill, UiPalette.Veil);
        Image card = UiKit.Panel(panel.GameObject, "Card", UiPlace.Centre(0f, 0f, 640f, 560f), UiPalette.Panel);
        LoginView view = panel.GameObject.AddComponent<LoginView>();
        view.LoginPanel = panel.GameObject;
        // Sign-in comes first of the three because LoginObj and LoginTipText are set there and
        // read again below for the cloud controller.
        BuildSignIn(card.GameObject, view);
        BuildRegistration(card.GameObject, view);
        BuildSignedIn(card.GameObject, view);

        // These are copies of references the view already holds, so both components work on the
        // same form object and the same message line.
        var cloud = panel.GameObject.AddComponent<CloudProfileController>();
        cloud.LoginObj = view.LoginObj;
        cloud.FailureTip = view.LoginTipText;
        cloud.LoadingObj = BuildLoading(panel.GameObject);
        // Handlers run in the order they are added: the view deals with the applied record first,
        // then the menu redraws its money.
        cloud.OnGetDataSuccessEvent += view.OnRecordApplied;
        cloud.OnGetDataSuccessEvent += controller.RefreshMoney;

        // Switched off only after everything is wired; the controller keeps the reference, since
        // it is what opens the panel later.
        panel.GameObject.SetActive(false);
        controller.LoginPanel = panel.GameObject;
    }

    /// <summary>
    /// The only one of the three forms left active at the end. Its tip sits at -50, between the
    /// password toggle at 4 and the first row of buttons at -112, so a message never moves the
    /// layout.
    /// </summary>
    private static void BuildSignIn(GameObject card, LoginView view)
    {
        GameObject obj = UiKit.Node(card, "SignIn", UiPlace.Fill).GameObject;
        view.LoginObj = obj;
        AccountTitle(obj, "account.signIn.title");
        view.LoginUserId = AccountField(obj, "UserId", 150f, "account.username", masked: false);
        view.LoginPassword = AccountField(obj, "Password", 66f, "account.password", masked: true);
        view.ShowPasswordToggle = AccountToggle(obj, "ShowPassword", 4f, "account.showPassword");
        // The listener drops the new value it is given and passes the toggle itself, because the
        // view's handler takes the Toggle.
        view.ShowPasswordToggle.OnValueChanged.AddListener(_ => view.OnShowPasswordToggleChange(view.ShowPasswordToggle));
        view.LoginTipText = AccountTip(obj, -50f);
        AccountButton(obj, "SignInButton", -150f, -112f, 260f, "account.signIn", view.OnLoginBtnDown, UiPalette.Accent, UiPalette.DarkText);
        AccountButton(obj, "Register", 150f, -112f, 260f, "account.register", view.OnLoginViewRegisterBtnDown, UiPalette.Purple, UiPalette.Text);
        AccountButton(obj, "Guest", -150f, -190f, 260f, "account.guest", view.OnGuestsBtnDown, UiPalette.Purple, UiPalette.Text);
        AccountButton(obj, "Back", 150f, -190f, 260f, "account.back", view.OnLoginBackBtnDown, UiPalette.PanelDark, UiPalette.Text);
        Language.Attach(UiKit.Label(obj, "Hint", UiPlace.Around(UiPlace.Bottom, 0f, 24f, 600f, 26f), string.Empty, 16, UiPalette.MutedText), "account.hint");
        // Focus starts in the user name field, so a player can type as soon as the form opens.
        AccountScope(obj, view.LoginUserId, view);
    }

    /// <summary>
    /// Rows are 84 apart (150, 66, -18). The third field takes the room the toggle and tip have on
    /// the sign-in form, so here the tip drops to -80 and the buttons to -160.
    /// </summary>
    private static void BuildRegistration(GameObject card, LoginView view)
    {
        GameObject obj = UiKit.Node(card, "Register", UiPlace.Fill).GameObject;
        view.RegisterObj = obj;
        AccountTitle(obj, "account.register.title");
        view.RegisterUserId = AccountField(obj, "UserId", 150f, "account.username", masked: false);
        view.RegisterPassword = AccountField(obj, "Password", 66f, "account.password", masked: true);
        view.RegisterPasswordConfirm = AccountField(obj, "PasswordAgain", -18f, "account.passwordAgain", masked: true);
        view.RegisterTipText = AccountTip(obj, -80f);
        AccountButton(obj, "RegisterButton", -150f, -160f, 260f, "account.register", view.OnRegisterBtnDown, UiPalette.Accent, UiPalette.DarkText);
        AccountButton(obj, "Back", 150f, -160f, 260f, "account.back", view.OnRegisterBackBtnDown, UiPalette.PanelDark, UiPalette.Text);
        AccountScope(obj, view.RegisterUserId, view);
        // Hidden at the start, or it would lie over the sign-in form, which fills the same card.
        obj.SetActive(false);
    }

    /// <summary>
    /// Shown in place of the other two forms. The text has no language key: it stays empty until
    /// something writes to SignedInText.
    /// </summary>
    private static void BuildSignedIn(GameObject card, LoginView view)
    {
        GameObject obj = UiKit.Node(card, "SignedIn", UiPlace.Fill).GameObject;
        view.SignedInObj = obj;
        UiKit.Picture(obj, "Moon", UiPlace.Centre(0f, 110f, 96f, 96f), UiIcons.Moon, UiPalette.Moon);
        view.SignedInText = UiKit.Label(obj, "Text", UiPlace.Centre(0f, 10f, 580f, 60f), string.Empty, 32, UiPalette.Text, bold: true);
        // Close shares its handler with the sign-in form's Back button. The button is kept in a
        // variable because, with no field on this form, it takes the first focus.
        Button close = AccountButton(obj, "Close", 0f, -130f, 260f, "common.close", view.OnLoginBackBtnDown, UiPalette.Accent, UiPalette.DarkText);
        AccountScope(obj, close, view);
        obj.SetActive(false);
    }

    /// <summary>
    /// Covers the whole panel and not just the card, and is returned inactive for the cloud
    /// controller to hold as LoadingObj.
    /// </summary>
    private static GameObject BuildLoading(GameObject panel)
    {
        RectTransform overlay = UiKit.Node(panel, "Loading", UiPlace.Fill);
        UiKit.Panel(overlay.GameObject, "Veil", UiPlace.Fill, UiPalette.Shade);
        UiKit.Picture(overlay.GameObject, "Moon", UiPlace.Centre(0f, 40f, 80f, 80f), UiIcons.Moon, UiPalette.Moon);
        Language.Attach(UiKit.Label(overlay.GameObject, "Text", UiPlace.Centre(0f, -30f, 500f, 50f), string.Empty, 30, UiPalette.Text, bold: true), "account.loading");

        // A scope with nothing to focus: keys do not reach the panel under the overlay.
        FocusScope scope = overlay.GameObject.AddComponent<FocusScope>();
        // Back must not dismiss the overlay either, and no listener is added for it here.
        scope.CloseOnBack = false;
        overlay.GameObject.SetActive(false);
        return overlay.GameObject;
    }

    /// <summary>
    /// The label starts empty and Language supplies the words from the key, as with the other
    /// captions on the card.
    /// </summary>
    private static void AccountTitle(GameObject obj, string key) =>
        Language.Attach(UiKit.Label(obj, "Title", UiPlace.Around(UiPlace.Top, 0f, -44f, 600f, 52f), string.Empty, 34, UiPalette.Accent, bold: true), key);

    /// <summary>
    /// Label and box share the height y: the label spans x -285 to -115 and the box -90 to 250,
    /// which leaves a gap of 25. The text is 316 wide inside the 340 box, a margin of 12 on either
    /// side.
    /// </summary>
    private static InputField AccountField(GameObject obj, string name, float y, string labelKey, bool masked)
    {
        Language.Attach(UiKit.Label(obj, name + "Label", UiPlace.Centre(-200f, y, 170f, 56f), string.Empty, 22, UiPalette.MutedText, TextAnchor.MiddleRight), labelKey);
        Image box = UiKit.Panel(obj, name, UiPlace.Centre(80f, y, 340f, 56f), UiPalette.PanelDark);
        InputField field = box.GameObject.AddComponent<InputField>();
        field.TargetGraphic = box;
        field.TextComponent = UiKit.Label(box.GameObject, "Text", UiPlace.Centre(0f, 0f, 316f, 50f), string.Empty, 26, UiPalette.Text, TextAnchor.MiddleLeft);
        // Masked fields start as password fields; ShowPasswordToggle is there to change this on
        // the sign-in form.
        field.ContentType = masked ? InputContentType.Password : InputContentType.Standard;
        field.CharacterLimit = 100;
        return field;
    }

    /// <summary>
    /// The row's panel has zero alpha but is still the toggle's target graphic, so the control is
    /// the full 340 by 44 row and not just the small square.
    /// </summary>
    private static Toggle AccountToggle(GameObject obj, string name, float y, string key)
    {
        Image box = UiKit.Panel(obj, name, UiPlace.Centre(80f, y, 340f, 44f), UiPalette.PanelDark.WithAlpha(0f));
        Toggle toggle = box.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = box;
        UiKit.Picture(box.GameObject, "Box", UiPlace.Around(UiPlace.UpperLeft, 22f, -22f, 34f, 34f), null, UiPalette.PanelDark).RaycastTarget = false;
        // Same centre as the 34 wide box behind it, so the 22 wide mark leaves an even border of 6
        // around it.
        toggle.Checkmark = UiKit.Picture(box.GameObject, "Check", UiPlace.Around(UiPlace.UpperLeft, 22f, -22f, 22f, 22f), null, UiPalette.Accent);
        Language.Attach(UiKit.Label(box.GameObject, "Label", UiPlace.Around(UiPlace.UpperLeft, 180f, -22f, 260f, 40f), string.Empty, 22, UiPalette.Text, TextAnchor.MiddleLeft), key);
        return toggle;
    }

    /// <summary>
    /// Made empty and hidden; whoever holds the returned Text has to both fill it and activate its
    /// object.
    /// </summary>
    private static Text AccountTip(GameObject obj, float y)
    {
        Text tip = UiKit.Label(obj, "Tip", UiPlace.Centre(0f, y, 600f, 40f), string.Empty, 22, UiPalette.Blood, bold: true);
        tip.GameObject.SetActive(false);
        return tip;
    }

    /// <summary>
    /// Attach hands back the control it was given, so the caption can be bound and the button
    /// returned in one expression.
    /// </summary>
    private static Button AccountButton(GameObject obj, string name, float x, float y, float width, string key, Action onClick, Color color, Color label) =>
        Language.Attach(UiKit.TextButton(obj, name, UiPlace.Centre(x, y, width, 62f), string.Empty, onClick, color, label, 26), key);

    /// <summary>
    /// With CloseOnBack off, back does not close the form by itself; it goes to the view's OnBack,
    /// the same handler for the three forms. A null first leaves the scope without a chosen
    /// starting control.
    /// </summary>
    private static void AccountScope(GameObject obj, Selectable? first, LoginView view)
    {
        FocusScope scope = obj.AddComponent<FocusScope>();
        scope.FirstSelected = first;
        scope.CloseOnBack = false;
        scope.OnBack.AddListener(view.OnBack);
    }
}
