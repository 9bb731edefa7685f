// Softens stepped edges by blurring along them, never across.
in vec2 point;
out vec4 pixel;
uniform sampler2D picture;
uniform vec4 texel;

const vec3 Brightness = vec3(0.33, 0.55, 0.12);

vec4 near(vec2 offset)
{
    return textureLod(picture, point + offset * texel.xy, 0.0);
}

void main()
{
    vec4 rising = near(vec2(0.5, 0.5)), falling = near(vec2(0.5, -0.5));

    // Signs leave no alpha behind: their letters are smooth already, and would only be smeared.
    float strength = 0.42 * rising.a;

    float a = dot(rising.rgb - near(vec2(-0.5, -0.5)).rgb, Brightness);
    float b = dot(falling.rgb - near(vec2(-0.5, 0.5)).rgb, Brightness);
    vec2 along = vec2(a - b, -a - b);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.02), -3.2, 3.2) * strength;
    pixel = vec4((near(along).rgb + near(-along).rgb) * 0.5, 1.0);
}
