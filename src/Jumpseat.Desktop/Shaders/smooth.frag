// Softens stepped edges by blurring along them, never across.
in vec2 point;
out vec4 pixel;
uniform sampler2D picture;

// The size of a texel, then the place of the last one.
uniform vec4 texel;

const vec3 Brightness = vec3(0.33, 0.55, 0.12);

vec4 near(vec2 offset)
{
    return textureLod(picture, point + offset * texel.xy, 0.0);
}

// A whole texel is read as it stands, which costs a software renderer a fraction of a filtered read.
vec4 at(ivec2 place, int x, int y)
{
    return texelFetch(picture, clamp(place + ivec2(x, y), ivec2(0), ivec2(texel.zw)), 0);
}

float brightness(vec4 colour)
{
    return dot(colour.rgb, Brightness);
}

void main()
{
    ivec2 place = ivec2(gl_FragCoord.xy);
    vec4 middle = at(place, 0, 0), right = at(place, 1, 0), above = at(place, 0, 1), aboveRight = at(place, 1, 1);

    // Signs leave no alpha behind: their letters are smooth already, and would only be smeared.
    float strength = 0.42 * (middle.a + right.a + above.a + aboveRight.a) * 0.25;

    // Each corner between the pixel and its neighbours is the mean of the four around it. Of the corner above to the
    // right less the one below to the left, and of the one below to the right less the one above to the left, the
    // pixel itself drops out.
    float left = brightness(at(place, -1, 0)), below = brightness(at(place, 0, -1));
    float belowLeft = brightness(at(place, -1, -1)), belowRight = brightness(at(place, 1, -1)), aboveLeft = brightness(at(place, -1, 1));
    float a = (brightness(right) + brightness(above) + brightness(aboveRight) - belowLeft - below - left) * 0.25;
    float b = (below + belowRight + brightness(right) - left - aboveLeft - brightness(above)) * 0.25;

    vec2 along = vec2(a - b, -a - b);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.02), -3.2, 3.2) * strength;
    pixel = vec4((near(along).rgb + near(-along).rgb) * 0.5, 1.0);
}
