namespace Zarvo.Findgrid;

/// <summary>The words of the consent screen. They are built in, because it comes before any language table is loaded.</summary>
internal sealed record ConsentTexts(
    string Welcome, string Title, string WeCare, string Info, string Privacy, string Terms, string Accept)
{
    public static ConsentTexts In(string language) => language switch
    {
        "se" => new("Välkommen", "Tack för\natt du laddade ner vårt spel!", "Vi bryr oss om din integritet",
            "Vårt mål är att ge dig en fantastisk spelupplevelse på ett ansvarsfullt sätt\n\n"
            + "Läs användarvillkoren och integritetspolicyn för mer information",
            "integritetspolicy", "villkoren", "acceptera & spela"),
        "pl" => new("Witamy", "Dziękujemy za\npobranie naszej gry!", "Dbamy o Twoją prywatność",
            "Naszym celem jest zapewnienie Ci świetnej zabawy w odpowiedzialny sposób\n\n"
            + "Aby dowiedzieć się więcej, przeczytaj warunki korzystania i politykę prywatności",
            "politykę prywatności", "zasady i warunki", "akceptuję i gram"),
        "es" => new("Bienvenido", "¡Gracias por\ndescargar nuestro juego!", "Nos importa su privacidad",
            "Nuestro objetivo es ofrecerle una gran experiencia de juego de forma responsable\n\n"
            + "Lea los términos del servicio y la política de privacidad para obtener más información",
            "política de privacidad", "términos y condiciones", "aceptar & jugar"),
        "it" => new("Benvenuto", "Grazie per\naver scaricato il nostro gioco!", "Ci importa della tua privacy",
            "Il nostro obiettivo è offrirti un'ottima esperienza di gioco in modo responsabile\n\n"
            + "Per maggiori informazioni leggi i termini di servizio e l'informativa sulla privacy",
            "politica sulla privacy", "termini e condizioni", "accetta & gioca"),
        "fr" => new("Bienvenue", "Merci d'avoir\ntéléchargé notre jeu !", "Votre vie privée nous importe",
            "Notre objectif est de vous offrir une excellente expérience de jeu, de façon responsable\n\n"
            + "Pour en savoir plus, veuillez lire les conditions d'utilisation et la politique de confidentialité",
            "politique de confidentialité", "termes et conditions", "accepter & jouer"),
        "de" => new("Willkommen", "Danke, dass du unser Spiel heruntergeladen hast!", "Wir kümmern uns um deine Privatsphäre",
            "Unser Ziel ist es, dir auf verantwortungsvolle Weise ein großartiges Spielerlebnis zu bieten\n\n"
            + "Weitere Informationen findest du in den Nutzungsbedingungen und der Datenschutzerklärung",
            "Datenschutzerklärung", "Allgemeine Geschäftsbedingungen", "akzeptieren & Spielstart"),
        "pt" => new("Bem-vindo", "Obrigado por\nbaixar nosso jogo!", "Nós nos preocupamos com a sua privacidade",
            "Nosso objetivo é oferecer a você uma ótima experiência de jogo de forma responsável\n\n"
            + "Leia os termos de serviço e a política de privacidade para mais informações",
            "política de privacidade", "termos e condições", "aceitar & jogar"),
        "nl" => new("Welkom", "Bedankt voor\nhet downloaden van ons spel!", "We geven om uw privacy",
            "Ons doel is u op een verantwoorde manier een geweldige spelervaring te bieden\n\n"
            + "Lees de servicevoorwaarden en het privacybeleid voor meer informatie",
            "privacybeleid", "algemene voorwaarden", "accepteren & spelen"),
        _ => new("Welcome", "Thanks for\ndownloading our game!", "We care about your privacy",
            "Our goal is to provide you with a great gaming experience in a responsible way\n\n"
            + "Please read the Terms of Service and Privacy Policy for more information",
            "privacy policy", "terms policy", "accept & play"),
    };
}
