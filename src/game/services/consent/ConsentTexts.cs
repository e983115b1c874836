/*
 * Supplies the consent screen's wording from constants, one record per language code, so showing
 * it needs no file or table. DataAndPrivacyCheckUp asks In for the stored or system language and
 * copies the seven strings into its labels. The strings are passed by position and share one type,
 * so the compiler does not notice two that are swapped. Privacy comes before Terms in that order,
 * although the Info text names the terms first in each language.
 */
namespace Zarvo.Findgrid;

/// <summary>The words of the consent screen. They are built in, because it comes before any language table is loaded.</summary>
/// <remarks>Each speaks to the player as the rest of the game does, and names the terms and the policy as its links do.</remarks>
internal sealed record ConsentTexts(
    string Welcome, string Title, string WeCare, string Info, string Privacy, string Terms, string Accept)
{
    public static ConsentTexts In(string language) => language switch
    {
        "se" => new("Välkommen", "Tack för\natt du laddade ner vårt spel!", "Vi bryr oss om din integritet",
            "Vårt mål är att ge dig en fantastisk spelupplevelse på ett ansvarsfullt sätt\n\n"
            + "Läs användarvillkoren och integritetspolicyn för mer information",
            "integritetspolicy", "användarvillkor", "godkänn och spela"),
        "pl" => new("Witamy", "Dziękujemy za\npobranie naszej gry!", "Dbamy o\u00A0Twoją prywatność",
            "Naszym celem jest zapewnienie Ci świetnej zabawy w\u00A0odpowiedzialny sposób\n\n"
            + "Aby dowiedzieć się więcej, przeczytaj regulamin i\u00A0politykę prywatności",
            "polityka prywatności", "regulamin", "akceptuję i\u00A0gram"),
        "es" => new("Bienvenido", "¡Gracias por\ndescargar nuestro juego!", "Nos importa tu privacidad",
            "Nuestro objetivo es ofrecerte una gran experiencia de juego de forma responsable\n\n"
            + "Lee los términos del servicio y la política de privacidad para obtener más información",
            "política de privacidad", "términos del servicio", "aceptar y jugar"),
        "it" => new("Benvenuto", "Grazie per\naver scaricato il nostro gioco!", "Ci importa della tua privacy",
            "Il nostro obiettivo è offrirti un’ottima esperienza di gioco in modo responsabile\n\n"
            + "Per maggiori informazioni leggi i termini di servizio e l’informativa sulla privacy",
            "informativa sulla privacy", "termini di servizio", "accetta e gioca"),
        "fr" => new("Bienvenue", "Merci d’avoir\ntéléchargé notre jeu\u00A0!", "Ta vie privée nous importe",
            "Notre objectif est de t’offrir une excellente expérience de jeu, de façon responsable\n\n"
            + "Pour en savoir plus, lis les conditions d’utilisation et la politique de confidentialité",
            "politique de confidentialité", "conditions d’utilisation", "accepter et jouer"),
        "de" => new("Willkommen", "Danke, dass du unser Spiel\nheruntergeladen hast!", "Deine Privatsphäre ist uns wichtig",
            "Unser Ziel ist es, dir auf verantwortungsvolle Weise ein großartiges Spielerlebnis zu bieten\n\n"
            + "Weitere Informationen findest du in den Nutzungsbedingungen und der Datenschutzerklärung",
            "Datenschutzerklärung", "Nutzungsbedingungen", "akzeptieren und spielen"),
        "pt" => new("Bem-vindo", "Obrigado por\nbaixar nosso jogo!", "Nós nos preocupamos com a sua privacidade",
            "Nosso objetivo é oferecer a você uma ótima experiência de jogo de forma responsável\n\n"
            + "Leia os termos de uso e a política de privacidade para mais informações",
            "política de privacidade", "termos de uso", "aceitar e jogar"),
        "nl" => new("Welkom", "Bedankt voor\nhet downloaden van ons spel!", "We geven om je privacy",
            "Ons doel is je op een verantwoorde manier een geweldige spelervaring te bieden\n\n"
            + "Lees de algemene voorwaarden en het privacybeleid voor meer informatie",
            "privacybeleid", "algemene voorwaarden", "accepteren en spelen"),
        _ => new("Welcome", "Thanks for\ndownloading our game!", "We care about your privacy",
            "Our goal is to provide you with a great gaming experience in a responsible way\n\n"
            + "Please read the Terms of Service and Privacy Policy for more information",
            "privacy policy", "terms of service", "accept & play"),
    };
}
