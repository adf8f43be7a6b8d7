namespace Bramli.Services;

public enum ReviewError { NoError, StoreNotFound, RequestFailed }

/// <summary>The store's answer to a request for its review flow.</summary>
public sealed record ReviewFlow(ReviewError Error = ReviewError.NoError);

/// <summary>The store's in-app review. Whether a launched flow shows anything is the store's decision.</summary>
public interface IReview
{
    Task<ReviewFlow> RequestFlow();
    Task Launch(ReviewFlow flow);
}
