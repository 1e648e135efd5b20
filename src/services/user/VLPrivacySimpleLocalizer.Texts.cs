using Velmora.Localization;

namespace VL;

public sealed partial class VLPrivacySimpleLocalizer
{
    /// <summary>Each row is in the order of <see cref="MessageCode"/>.</summary>
    internal static IReadOnlyDictionary<DeviceLanguage, string[]> Texts { get; } =
        new Dictionary<DeviceLanguage, string[]>
        {
            [DeviceLanguage.Russian] =
            [
                "Запрос согласия",
                "Если вы хотите видеть в этой игре персонализированную рекламу, разрешите нашим партнёрам собирать данные о вашем устройстве.",
                $"Прочитайте {Link("политику конфиденциальности")}, чтобы узнать, кто наши рекламные партнёры и какие данные они собирают.",
                "Разрешить",
                "Отказаться",
                "Нажмите, чтобы отказаться",
                Link("Политика конфиденциальности"),
                "Пожалуйста, прочитайте и примите",
                "Принять",
                Link("Условия использования"),
            ],
            [DeviceLanguage.French] =
            [
                "Avis de consentement",
                "Si vous souhaitez voir des publicités personnalisées dans ce jeu, autorisez nos partenaires à collecter des données sur votre appareil.",
                $"Consultez la {Link("politique de confidentialité")} pour savoir qui sont nos partenaires publicitaires et quelles données ils collectent.",
                "Autoriser",
                "Refuser",
                "Touchez pour refuser",
                Link("Politique de confidentialité"),
                "Veuillez lire et accepter",
                "Accepter",
                Link("Conditions d’utilisation"),
            ],
            [DeviceLanguage.Polish] =
            [
                "Prośba o zgodę",
                "Jeśli chcesz widzieć w tej grze spersonalizowane reklamy, zezwól naszym partnerom na zbieranie danych o Twoim urządzeniu.",
                $"Przeczytaj {Link("politykę prywatności")}, aby dowiedzieć się, kim są nasi partnerzy reklamowi i jakie dane zbierają.",
                "Zezwól",
                "Odmów",
                "Dotknij, aby odmówić",
                Link("Polityka prywatności"),
                "Przeczytaj i zaakceptuj",
                "Akceptuję",
                Link("Warunki korzystania"),
            ],
            [DeviceLanguage.German] =
            [
                "Einwilligung",
                "Wenn du in diesem Spiel personalisierte Werbung sehen möchtest, erlaube unseren Partnern bitte, Daten über dein Gerät zu erheben.",
                $"In der {Link("Datenschutzerklärung")} erfährst du, wer unsere Werbepartner sind und welche Daten sie erheben.",
                "Erlauben",
                "Ablehnen",
                "Zum Ablehnen tippen",
                Link("Datenschutzerklärung"),
                "Bitte lesen und akzeptieren",
                "Akzeptieren",
                Link("Nutzungsbedingungen"),
            ],
            [DeviceLanguage.Spanish] =
            [
                "Aviso de consentimiento",
                "Si desea ver anuncios personalizados en este juego, por favor permita a nuestros socios para recopilar datos sobre su dispositivo.",
                $"Salida {Link("política de privacidad")} aprender que nuestros socios de publicidad y que los datos que recogen.",
                "Permitir",
                "Negar",
                "Toque en Denegar",
                Link("Política de privacidad"),
                "Por favor lea y acepte",
                "Aceptar",
                Link("Términos de servicio"),
            ],
            [DeviceLanguage.Italian] =
            [
                "Richiesta di consenso",
                "Se vuoi vedere annunci personalizzati in questo gioco, consenti ai nostri partner di raccogliere dati sul tuo dispositivo.",
                $"Leggi l’{Link("informativa sulla privacy")} per sapere chi sono i nostri partner pubblicitari e quali dati raccolgono.",
                "Consenti",
                "Rifiuta",
                "Tocca per rifiutare",
                Link("Informativa sulla privacy"),
                "Leggi e accetta",
                "Accetta",
                Link("Termini di servizio"),
            ],
            [DeviceLanguage.Portuguese] =
            [
                "Aviso de consentimento",
                "Se quiser ver anúncios personalizados neste jogo, permita que os nossos parceiros recolham dados sobre o seu dispositivo.",
                $"Consulte a {Link("política de privacidade")} para saber quem são os nossos parceiros de publicidade e que dados recolhem.",
                "Permitir",
                "Recusar",
                "Toque para recusar",
                Link("Política de privacidade"),
                "Por favor, leia e aceite",
                "Aceitar",
                Link("Termos de serviço"),
            ],
            [DeviceLanguage.Romanian] =
            [
                "Cerere de consimțământ",
                "Dacă vrei să vezi reclame personalizate în acest joc, permite-le partenerilor noștri să colecteze date despre dispozitivul tău.",
                $"Citește {Link("politica de confidențialitate")} ca să afli cine sunt partenerii noștri de publicitate și ce date colectează.",
                "Permite",
                "Refuză",
                "Atinge pentru a refuza",
                Link("Politica de confidențialitate"),
                "Te rugăm să citești și să accepți",
                "Acceptă",
                Link("Termeni și condiții"),
            ],
            [DeviceLanguage.Hungarian] =
            [
                "Hozzájárulás",
                "Ha személyre szabott hirdetéseket szeretnél látni a játékban, engedélyezd, hogy partnereink adatokat gyűjtsenek az eszközödről.",
                $"Az {Link("adatvédelmi szabályzatból")} megtudhatod, kik a hirdetési partnereink, és milyen adatokat gyűjtenek.",
                "Engedélyezés",
                "Elutasítás",
                "Koppints az elutasításhoz",
                Link("Adatvédelmi szabályzat"),
                "Kérjük, olvasd el és fogadd el",
                "Elfogadom",
                Link("Felhasználási feltételek"),
            ],
            [DeviceLanguage.Czech] =
            [
                "Žádost o souhlas",
                "Chcete-li v této hře vidět personalizované reklamy, povolte našim partnerům shromažďovat údaje o vašem zařízení.",
                $"V {Link("zásadách ochrany soukromí")} zjistíte, kdo jsou naši reklamní partneři a jaké údaje shromažďují.",
                "Povolit",
                "Odmítnout",
                "Klepnutím odmítnete",
                Link("Zásady ochrany soukromí"),
                "Přečtěte si prosím a přijměte",
                "Přijmout",
                Link("Podmínky používání"),
            ],
            [DeviceLanguage.Dutch] =
            [
                "Toestemming",
                "Als je in dit spel gepersonaliseerde advertenties wilt zien, sta onze partners dan toe gegevens over je apparaat te verzamelen.",
                $"Lees het {Link("privacybeleid")} om te zien wie onze advertentiepartners zijn en welke gegevens ze verzamelen.",
                "Toestaan",
                "Weigeren",
                "Tik om te weigeren",
                Link("Privacybeleid"),
                "Lees en accepteer",
                "Accepteren",
                Link("Gebruiksvoorwaarden"),
            ],
            [DeviceLanguage.Danish] =
            [
                "Samtykke",
                "Hvis du vil se personligt tilpassede annoncer i dette spil, skal du give vores partnere lov til at indsamle data om din enhed.",
                $"Læs {Link("privatlivspolitikken")} for at se, hvem vores annoncepartnere er, og hvilke data de indsamler.",
                "Tillad",
                "Afvis",
                "Tryk for at afvise",
                Link("Privatlivspolitik"),
                "Læs og acceptér",
                "Acceptér",
                Link("Servicevilkår"),
            ],
            [DeviceLanguage.Swedish] =
            [
                "Samtycke",
                "Om du vill se personligt anpassade annonser i det här spelet, tillåt våra partner att samla in data om din enhet.",
                $"Läs {Link("integritetspolicyn")} för att se vilka våra annonspartner är och vilka data de samlar in.",
                "Tillåt",
                "Neka",
                "Tryck för att neka",
                Link("Integritetspolicy"),
                "Läs och godkänn",
                "Godkänn",
                Link("Användarvillkor"),
            ],
        };
}
