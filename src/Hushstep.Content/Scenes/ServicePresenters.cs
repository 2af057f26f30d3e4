using Hushstep.Platform.Ads;
using Hushstep.Platform.Consent;
using Hushstep.Platform.Review;

namespace Hushstep.Content.Scenes;

/// <summary>The views through which the outside services address the player.</summary>
public sealed record ServicePresenters(IAdPresenter Ads, IConsentPresenter ConsentForm, IReviewPresenter ReviewDialog);
